namespace Ostralbum.Models;

/// <summary>A working copy of the album, for changes that the server has not confirmed.</summary>
public sealed class TransientAlbum : Album
{
    public void Sync(Album real)
    {
        Clear();
        real.StickerIds.ForEach(id => GlueSticker(id, real.Position(id)));
    }
}
