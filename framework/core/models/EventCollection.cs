/*
 * Overrides the methods that change the list so that each dispatches ChangeSignal after the items
 * are updated. The inherited Reset clears silently and then calls AddRange, which gives one
 * dispatch. A subclass that changes Items directly has to call NotifyChange itself.
 */
using System.Diagnostics.CodeAnalysis;

namespace Orvo.Models;

/// <summary>A collection that dispatches its signal once after every change.</summary>
public class EventCollection<T> : Collection<T>
{
    public EventCollection() { }

    public EventCollection(Generic.IEnumerable<T> items)
        : base(items) { }

    public Signal ChangeSignal { get; } = new();

    [MaybeNull]
    public override T this[int index]
    {
        get => base[index];
        set
        {
            // The base setter does not tell whether it wrote, so the range is checked here to
            // avoid a false notification.
            if (!IsInRange(index))
                return;

            base[index] = value;
            NotifyChange();
        }
    }

    public override void Add(T item)
    {
        base.Add(item);
        NotifyChange();
    }

    public override void AddRange(Generic.IEnumerable<T> items)
    {
        // The base version calls Add for each item, which would dispatch once per item.
        Items.AddRange(items);
        NotifyChange();
    }

    public override bool Remove(T item)
    {
        if (!base.Remove(item))
            return false;

        NotifyChange();
        return true;
    }

    /// <summary>Removes what it can and notifies in any case; true when every item was found.</summary>
    public bool BulkRemove(params T[] items)
    {
        var foundAll = true;
        // The &= operator does not short-circuit, so removal continues after a miss: removing 3
        // and 1 from [1, 2] leaves [2] and returns false.
        foreach (var item in items)
            foundAll &= Items.Remove(item);
        NotifyChange();
        return foundAll;
    }

    public override void Clear()
    {
        base.Clear();
        NotifyChange();
    }

    protected void NotifyChange() => ChangeSignal.Dispatch();
}
