/*
 * Carries the gallery's labels, buttons and picture, and the node that takes on the picture's
 * size.
 */
namespace Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.SingleSticker;

public sealed class GalleryMapping : ViewMapping
{
    public Label GalleryInfo = null!;
    public Label ImageLabel = null!;
    public Button PrevButton = null!;
    public Button NextButton = null!;
    public Picture RemoteImage = null!;
    public Node ImageTransform = null!;
}
