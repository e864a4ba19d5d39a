/*
 * Sizes the node by what the page states, then fetches and decodes the picture, and sizes it again
 * once its true measure is known. A stated length of 0 counts as not stated.
 */
using System.Collections;

namespace Ostralbum.Desktop;

/// <summary>Loads the picture on its node. The page is shown meanwhile, and a picture that fails gives up its room.</summary>
internal sealed class PagePicture(Uri address, Vector2 statedSize) : Component
{
    private const float MaxEdge = 1100;

    protected override void OnStart()
    {
        resize(statedSize);
        StartTask(load());
    }

    private IEnumerator load()
    {
        var download = new PageDownload();
        yield return download.Run(address.AbsoluteUri);
        var decoding = Texture.DecodeAsync("Page picture", download.Body);
        yield return decoding;

        // A failed download is not told apart: it leaves an empty body, and only the missing
        // texture counts.
        if (decoding.Result is not { } texture)
        {
            Node.Active = false;
            yield break;
        }
        Require<Picture>().Texture = texture;
        // One stated edge sets the scale: a texture of 600x400 with a stated width of 300 becomes
        // 300x200.
        resize(
            statedSize switch
            {
                { X: > 0, Y: > 0 } => statedSize,
                { X: > 0 } => texture.Size * statedSize.X / texture.Size.X,
                { Y: > 0 } => texture.Size * statedSize.Y / texture.Size.Y,
                _ => texture.Size,
            }
        );
    }

    /// <summary>
    /// Only shrinks, and keeps the proportions: 2200x1100 becomes 1100x550, while 400x300 stays.
    /// </summary>
    private void resize(Vector2 size) =>
        Node.SizeDelta = size * (MaxEdge / Math.Max(MaxEdge, Math.Max(size.X, size.Y)));
}
