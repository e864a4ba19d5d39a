namespace Ostralbum.Models;

/// <summary>Stickers on their way from a stack to the other one, or into the album.</summary>
public interface IStickerMovement
{
    StackType FromStack { get; }
    StackType ToStack { get; }
    bool IsEmpty { get; }

    /// <summary>One entry per copy.</summary>
    List<long> StickerIds { get; }

    /// <summary>For a move into the album, pairs of sticker id and slot number.</summary>
    List<List<long>> Positions { get; }

    ApiObject ToApiObject();
    void Start();
    void Finish(Error? error);
}
