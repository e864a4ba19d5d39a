using System.Linq;

namespace Ostralbum.Models;

/// <summary>The glued stickers, each with the number of its slot.</summary>
public class Album : IStickerCollection
{
    private readonly Generic.OrderedDictionary<long, long> positions = [];

    public Album() { }

    /// <param name="rows">Pairs of sticker id and slot number.</param>
    public Album(Generic.IEnumerable<List<long>> rows)
    {
        foreach (var row in rows.OrderBy(row => row[1]))
            GlueSticker(row[0], row[1]);
    }

    public bool HasStickers => positions.Count > 0;

    /// <summary>In the order of their slots, followed by those that were glued since.</summary>
    public List<long> StickerIds => new(positions.Keys);

    /// <summary>The slot number of a sticker that is glued.</summary>
    public long Position(long id) => positions[id];

    public bool HasSticker(long id) => positions.ContainsKey(id);

    /// <summary>The id of the first sticker whose slot number stands for this slot.</summary>
    public long? StickerAt(Slot slot, SlotCalculator calculator)
    {
        foreach (var (id, slotInAlbum) in positions)
        {
            if (calculator.StandsFor(slotInAlbum, slot))
                return id;
        }

        return null;
    }

    public void GlueSticker(long id, long slotInAlbum)
    {
        if (!positions.TryAdd(id, slotInAlbum))
            throw new ArgumentException($"Sticker {id} is glued already.");
    }

    protected void Clear() => positions.Clear();
}
