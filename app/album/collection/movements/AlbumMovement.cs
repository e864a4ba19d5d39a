/*
 * Gathers stickers for the album in two parallel lists: StackController removes StickerIds from
 * the source stack and glues Positions.
 */
namespace Ostralbum.Models;

/// <summary>Stickers of one stack that are glued into the album.</summary>
public sealed class AlbumMovement(StackType from, Action? onSuccess, Action<Error>? onError)
    : CollectionRequest(onSuccess, onError),
        IStickerMovement
{
    public StackType FromStack => from;
    public StackType ToStack => StackType.Album;
    public bool IsEmpty => Positions.IsEmpty;
    public List<long> StickerIds { get; } = [];
    public List<List<long>> Positions { get; } = [];

    public void GlueInSticker(long id, long slotInAlbum)
    {
        // Ignored while a request is under way, because the same lists are applied on the reply
        // and a late entry would be glued without being sent.
        if (Active)
            return;

        StickerIds.Add(id);
        Positions.Add([id, slotInAlbum]);
    }

    public ApiObject ToApiObject() =>
        new()
        {
            ["from"] = from.Name,
            ["to"] = new ApiObject { [ToStack.Name] = Positions },
        };

    public override string ToString() => $"AlbumMovement: From {from}";
}
