/*
 * Pages through the photos in the sticker's statistics. Prepare has to supply those before Show,
 * which starts at the first photo and reports the gallery to the tracker. Loading, the placeholder
 * and late answers are left to RemotePictureView.
 */
namespace Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.SingleSticker;

/// <summary>Further photos of a sticker, one at a time.</summary>
public sealed class GalleryView : RemotePictureView
{
    private const float TextureScale = 0.8f;

    private GalleryMapping ui = null!;
    private int currentIndex;

    [Inject]
    public IBabel Babel { get; set; } = null!;

    public void Init()
    {
        ui = Require<GalleryMapping>();
        // Must come before any photo is loaded, as it records the layout's texture and size as the
        // placeholder.
        InitPicture(ui.RemoteImage, ui.ImageTransform);
        ui.PrevButton.Clicked += () => showImage(currentIndex - 1);
        ui.NextButton.Clicked += () => showImage(currentIndex + 1);
    }

    public void Show()
    {
        Node.Active = true;
        showImage(0);
        TrackSubView("popup-gallery");
    }

    public void Hide() => Node.Active = false;

    private void showImage(int index)
    {
        // Without statistics or for an index outside the list nothing changes, currentIndex
        // included.
        if (Stats?.images is not { } images || !images.HasItemAt(index))
            return;
        currentIndex = index;
        ui.PrevButton.Interactable = index > 0;
        ui.NextButton.Interactable = index < images.Count - 1;
        ui.ImageLabel.Text = Babel.Get("widget.detail.gallery_label", "label", images[index].label);
        // Pages count from 1 for the reader: index 0 of 4 photos reads as 1 of 4.
        ui.GalleryInfo.Text = Babel.Get("widget.detail.gallery_page", "current", index + 1, "total", images.Count);
        // The frame follows the photo: 1000 by 500 pixels at 0.8 become 800 by 400.
        LoadPicture(images[index].url, TextureScale);
    }
}
