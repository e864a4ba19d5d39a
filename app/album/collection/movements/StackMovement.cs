/*
 * Gathers ids, one per copy, and sends them under the name of the target stack, as in from "temp",
 * to "swap": [17, 17].
 */
namespace Ostralbum.Models;

/// <summary>A move from one stack to the other.</summary>
public sealed class StackMovement(StackType from, StackType to, Action? onSuccess, Action<Error>? onError)
    : CollectionRequest(onSuccess, onError),
        IStickerMovement
{
    public StackType FromStack => from;
    public StackType ToStack => to;
    public bool IsEmpty => StickerIds.IsEmpty;
    public List<long> StickerIds { get; } = [];
    /// <summary>
    /// Always empty, as StackController reads it only when the target is the album; the target here
    /// therefore has to be a stack.
    /// </summary>
    public List<List<long>> Positions => [];

    public void MoveSticker(long id) => MoveStickers([id]);

    public void MoveStickers(Generic.IEnumerable<long> ids)
    {
        if (!Active)
            StickerIds.AddRange(ids);
    }

    public ApiObject ToApiObject() =>
        new()
        {
            ["from"] = from.Name,
            ["to"] = new ApiObject { [to.Name] = StickerIds },
        };

    public override string ToString() => $"StackMovement: From {from} To {to}";
}
