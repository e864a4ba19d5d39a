/*
 * Tracks which indices of a collection are in view, along with the models found there. A range
 * comes in through ActivateRange, is aligned to whole lines and cut to the collection, and is then
 * announced through RangeChangeSignal. When the collection changes, the models remembered from the
 * last activation show where the view should go: it stays at the end if it was there, follows the
 * first model that still exists, or returns to the start. Clear ends the subscription made in the
 * constructor.
 */
namespace Orvo.UI.Lists;

/// <summary>Keeps the range of a collection that is in view, and moves it along with its models on a change.</summary>
public sealed class Ranger<T>
    where T : class, IIdentificable
{
    private readonly EventCollection<T> baseCollection;
    private List<T> items = [];

    public Ranger(EventCollection<T> collection, int rangeSize, int chunkSize)
    {
        baseCollection = collection;
        DefaultRangeSize = rangeSize;
        ChunkSize = chunkSize;
        collection.ChangeSignal.AddListener(onCollectionChange);
        // Needed before Reset, which cuts its range to TotalRange. The signal that Reset sends
        // here comes too early for outside listeners, so an owner has to read the first range
        // itself.
        TotalRange = measureCollection();
        Reset();
    }

    /// <summary>Dispatched whenever the active range is set, even to what it was.</summary>
    public Signal RangeChangeSignal { get; } = new();

    public int DefaultRangeSize { get; }

    /// <summary>The active range starts at a multiple of this: the number of cells across the list.</summary>
    public int ChunkSize { get; }

    public Range ActiveRange { get; private set; } = Range.Empty;

    public Range TotalRange { get; private set; }

    public void ActivateRange(Range range) => activate(range, keepEnd: false);

    public void Reset() => ActivateRange(new Range(0, DefaultRangeSize - 1));

    /// <summary>Stops watching the collection.</summary>
    public void Clear()
    {
        baseCollection.ChangeSignal.RemoveListener(onCollectionChange);
        items.Clear();
    }

    private Range measureCollection() => baseCollection.IsEmpty ? Range.Empty : new Range(0, baseCollection.Count - 1);

    private void onCollectionChange()
    {
        // Must be compared with the old total; once measured again, an appended item would make
        // the view seem short of the end.
        var wasAtEnd = RangeCalc.IsAtEnd(TotalRange, ActiveRange);
        TotalRange = measureCollection();
        var last = TotalRange.Maximum;

        if (wasAtEnd)
        {
            activate(new Range(last - DefaultRangeSize + 1, last), keepEnd: true);
        }
        else if (findFirstSurvivor() is { } index)
        {
            // Keeps the range full near the end: a survivor at 8 with last index 9 and size 6
            // starts the range at 4.
            var start = Math.Max(0, Math.Min(index, last - ActiveRange.Size + 1));
            ActivateRange(new Range(start, start + ActiveRange.Size - 1));
        }
        else
        {
            Reset();
        }
    }

    /// <summary>
    /// Searches in the old view order and compares by uid, so a model replaced by another object
    /// with the same uid still counts. The result is its new index.
    /// </summary>
    private int? findFirstSurvivor()
    {
        foreach (var item in items)
        {
            for (var index = 0; index < baseCollection.Count; index++)
            {
                if (baseCollection[index]?.uid == item.uid)
                    return index;
            }
        }
        return null;
    }

    private void activate(Range target, bool keepEnd)
    {
        ActiveRange = target.IsEmpty || TotalRange.IsEmpty ? Range.Empty : fit(target, keepEnd);
        items = [];
        ActiveRange.ForEach(index =>
        {
            if (baseCollection[index] is { } item)
                items.Add(item);
        });
        RangeChangeSignal.Dispatch();
    }

    private Range fit(Range target, bool keepEnd)
    {
        var shift = 0;
        if (ChunkSize > 1)
        {
            // Moves the start back to the first cell of its line: with 3 across, 4..9 becomes
            // 3..8.
            shift = -(target.Minimum % ChunkSize);
            // Aligning back may drop the last item. For 5..10 with last index 10, 3..8 misses it,
            // so one line is added: 6..11, cut to 6..10.
            if (keepEnd && target.Maximum + shift < TotalRange.Maximum)
                shift += ChunkSize;
        }
        return new Range(clamp(target.Minimum + shift), clamp(target.Maximum + shift));
    }

    private int clamp(int index) => Math.Clamp(index, TotalRange.Minimum, TotalRange.Maximum);
}
