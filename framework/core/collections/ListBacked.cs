/*
 * Forwards storage, searches and walks to one framework list, while subclasses decide through Add
 * where an item goes. Position 0 is the front: TakeFirst removes from there.
 */
namespace Orvo.Collections;

/// <summary>What the queue, the stack and the set share: their items lie in a list, and differ in how they enter.</summary>
public abstract class ListBacked<T> : ICollection<T>
{
    /// <summary>
    /// The list is kept without copying, so a subclass must pass one that nobody else changes.
    /// </summary>
    private protected ListBacked(List<T> items) => Items = items;

    public int Count => Items.Count;

    public int Capacity => Items.Capacity;

    public bool IsEmpty => Items.IsEmpty;

    public bool IsReadOnly => false;

    private protected List<T> Items { get; }

    public abstract void Add(T item);

    public bool Remove(T item) => Items.Remove(item);

    public void Clear() => Items.Clear();

    public bool Contains(T item) => Items.Contains(item);

    public void CopyTo(T[] array, int arrayIndex = 0) => Items.CopyTo(array, arrayIndex);

    public void ForEach(Action<T> func) => Items.ForEach(func);

    public void ForEach(Action<T, int> func) => Items.ForEach(func);

    /// <summary>
    /// This is .NET's list enumerator, which throws if the list changes during a foreach; the
    /// ForEach methods tolerate appended items.
    /// </summary>
    public Generic.IEnumerator<T> GetEnumerator() => Items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private protected T? TakeFirst()
    {
        var first = Items.First;
        // The default value can also be a stored item, so emptiness is tested separately. Removal
        // shifts the remaining items down, which costs time in proportion to their number.
        if (!IsEmpty)
            Items.RemoveAt(0);
        return first;
    }
}
