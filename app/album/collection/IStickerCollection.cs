namespace Ostralbum.Models;

/// <summary>A stack or an album.</summary>
public interface IStickerCollection
{
    /// <summary>A new list with every id once.</summary>
    List<long> StickerIds { get; }

    bool HasSticker(long id);
}
