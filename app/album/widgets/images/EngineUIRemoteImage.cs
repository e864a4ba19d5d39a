/*
 * Asks the texture manager for a picture and swaps it in when the callback comes. Injection and
 * recordPlaceholder have to come first, the latter to find the Picture and keep its initial
 * texture. The url field both stops a repeated load of the same address and tells whether a late
 * answer is still wanted.
 */
using Ostralbum.Assets;

namespace Ostralbum.Behaviours;

/// <summary>Shows a picture from the web, and the layout's placeholder until it has come.</summary>
public sealed class EngineUIRemoteImage : View
{
    private Picture image = null!;
    private Texture? defaultTexture;
    private string? url;

    [Inject]
    public ITextureManager TextureManager { get; set; } = null!;

    public Signal TextureReadySignal { get; } = new();

    public void Render(string? url)
    {
        if (string.IsNullOrEmpty(url))
            Clear();
        else if (url != this.url)
            loadTexture(url);
    }

    public void Clear()
    {
        url = "";
        image.Texture = defaultTexture;
    }

    [PostConstruct]
    private void recordPlaceholder()
    {
        image = Node.Require<Picture>();
        defaultTexture = image.Texture;
    }

    private void loadTexture(string wanted)
    {
        image.Texture = defaultTexture;
        // Set before the request, so that a callback that runs at once still passes the check.
        url = wanted;
        TextureManager.GetRemoteTexture(
            wanted,
            texture =>
            {
                if (IsDestroyed || url != wanted)
                    return;

                image.Texture = texture;
                TextureReadySignal.Dispatch();
            }
        );
    }
}
