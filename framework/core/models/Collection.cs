/*
 * Wraps a list and checks indexes against Count before touching it. First, Last and Insert go
 * through the virtual indexer, and AddRange through the virtual Add, so a subclass that overrides
 * those also changes what these do. Subclasses can reach the list itself through Items, which
 * bypasses such overrides.
 */
using System.Diagnostics.CodeAnalysis;

namespace Orvo.Models;

/// <summary>Ordered items that never fail on an index: outside the range, reads give the default and writes do nothing.</summary>
public class Collection<T> : ICollection<T>
{
    public Collection() { }

    /// <summary>
    /// Fills the list directly rather than through the virtual AddRange, so no override runs before
    /// the subclass's constructor body.
    /// </summary>
    public Collection(Generic.IEnumerable<T> items) => Items.AddRange(items);

    public virtual int Count => Items.Count;

    public virtual bool IsEmpty => Items.IsEmpty;

    public virtual bool IsReadOnly => false;

    [MaybeNull]
    public T First
    {
        get => this[0];
        set => this[0] = value;
    }

    [MaybeNull]
    public T Last
    {
        // On an empty collection the index is -1, which is out of range, so this gives the default
        // instead of throwing.
        get => this[Count - 1];
        set => this[Count - 1] = value;
    }

    protected List<T> Items { get; } = [];

    [MaybeNull]
    public virtual T this[int index]
    {
        get => IsInRange(index) ? Items[index] : default;
        set
        {
            // An index equal to Count is outside the range, so this cannot append: with two items,
            // writing at 2 does nothing.
            if (IsInRange(index))
                Items[index] = value;
        }
    }

    public virtual void Add(T item) => Items.Add(item);

    public virtual void AddRange(Generic.IEnumerable<T> items)
    {
        foreach (var item in items)
            Add(item);
    }

    /// <summary>Replaces the item at the index; nothing is shifted.</summary>
    public void Insert(int index, T item) => this[index] = item;

    public virtual bool Remove(T item) => Items.Remove(item);

    public virtual void Clear() => Items.Clear();

    public virtual void Reset(Generic.IEnumerable<T> items)
    {
        // Empties the list without calling the virtual Clear, so an override that reacts to both
        // Clear and AddRange reacts once. The new items must not be read from this collection, as
        // it is already empty when they are enumerated.
        Items.Clear();
        AddRange(items);
    }

    public virtual bool Contains(T item) => Items.Contains(item);

    public int IndexOf(T item) => Items.IndexOf(item);

    public virtual void CopyTo(T[] array, int arrayIndex) => Items.CopyTo(array, arrayIndex);

    public T[] ToArray() => Items.ToArray();

    public virtual void ForEach(Action<T> func) => Items.ForEach(func);

    public virtual void ForEach(Action<T, int> func) => Items.ForEach(func);

    public T? Find(Predicate<T> func) => Items.Find(func);

    public List<T> FindAll(Predicate<T> func) => Items.FindAll(func);

    public List<TOutput> ConvertAll<TOutput>(Converter<T, TOutput> converter) => Items.ConvertAll(converter);

    public List<T> Splice(int lower, int count) => Items.Splice(lower, count);

    public virtual Generic.IEnumerator<T> GetEnumerator() => Items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public override string ToString() => $"<{GetType().Name} {Items.Join(", ")}>";

    protected bool IsInRange(int index) => index >= 0 && index < Count;
}
