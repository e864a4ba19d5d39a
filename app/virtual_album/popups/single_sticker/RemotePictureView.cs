using Ostralbum.Assets;
using Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Popups;

namespace Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.SingleSticker;

/// <summary>A tab whose picture comes from the server and takes its size from it.</summary>
public abstract class RemotePictureView : BaseView
{
    private Picture image = null!;
    private Node frame = null!;
    private Vector2 defaultSize;
    private int request;

    [Inject]
    public ITextureManager TextureManager { get; set; } = null!;

    protected Texture? DefaultTexture { get; private set; }

    /// <summary>Remembers what the layout shows as the placeholder.</summary>
    protected void InitPicture(Picture picture, Node pictureFrame)
    {
        (image, frame) = (picture, pictureFrame);
        (DefaultTexture, defaultSize) = (picture.Texture, pictureFrame.Size);
    }

    /// <summary>Shows the placeholder until the picture comes. An answer to an earlier call is ignored.</summary>
    protected void LoadPicture(string? url, float scale, Action? onShown = null)
    {
        var current = ++request;
        frame.Size = defaultSize;
        SetTexture(DefaultTexture);
        if (!string.IsNullOrEmpty(url))
            TextureManager.GetRemoteTexture(url, show);

        void show(Texture texture)
        {
            if (IsDestroyed || current != request)
                return;
            frame.Size = Vector2.Round(texture.Size * scale);
            SetTexture(texture);
            onShown?.Invoke();
        }
    }

    protected virtual void SetTexture(Texture? texture) => image.Texture = texture;
}
