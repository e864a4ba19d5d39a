using System.Linq;

namespace Ostralbum.Models;

/// <summary>Loose stickers, any number of copies of each.</summary>
public class Stack : IStickerCollection
{
    private readonly Dictionary<long, int> amounts = [];
    private readonly List<long> history = [];

    public Stack() { }

    public Stack(Generic.IEnumerable<long> ids) => AddStickers(ids);

    public Dictionary<long, int> Amounts => new(amounts);

    /// <summary>The number of copies.</summary>
    public int Size => history.Count;

    public List<long> StickerIds => new(history.Distinct());

    /// <summary>A new list with one entry per copy, in the order they were added.</summary>
    public List<long> AllStickerIds => new(history);

    public int Amount(long id) => amounts.Get(id);

    public bool HasSticker(long id) => Amount(id) > 0;

    public void AddSticker(long id)
    {
        amounts[id] = Amount(id) + 1;
        history.Add(id);
    }

    public void AddStickers(Generic.IEnumerable<long> ids)
    {
        foreach (var id in ids)
            AddSticker(id);
    }

    /// <summary>Takes out one copy, if there is one.</summary>
    public void RemoveSticker(long id)
    {
        if (history.Remove(id) && --amounts[id] == 0)
            amounts.Remove(id);
    }

    public void RemoveStickers(Generic.IEnumerable<long> ids)
    {
        foreach (var id in ids)
            RemoveSticker(id);
    }

    /// <summary>The copies that lie on top, in drawing order: the earliest sticker of the album comes last.</summary>
    public List<long> TopMostFromSorted(int count, IStickerRepository? catalogue)
    {
        var sorted = catalogue is null
            ? history.OrderDescending()
            : history
                .Select(catalogue.Require)
                .OrderByDescending(sticker => sticker.sort_id)
                .ThenBy(sticker => sticker.info.golden)
                .ThenByDescending(sticker => sticker.id)
                .Select(sticker => sticker.id);
        return new(sorted.TakeLast(count));
    }

    protected void initStackItems(Generic.IEnumerable<long> ids)
    {
        amounts.Clear();
        history.Clear();
        AddStickers(ids);
    }
}
