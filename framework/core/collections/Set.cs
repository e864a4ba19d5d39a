namespace Orvo.Collections;

/// <summary>A handful of distinct items in insertion order. Membership is a scan, not a hash look-up.</summary>
public sealed class Set<T> : ListBacked<T>, ISet<T>
{
    public Set()
        : base([]) { }

    public Set(int capacity)
        : base(new List<T>(capacity)) { }

    public Set(Generic.IEnumerable<T> initial)
        : this() => AddAll(initial);

    /// <summary>The item at a position. Writing makes no membership test.</summary>
    public T this[int index]
    {
        get => Items[index];
        set => Items[index] = value;
    }

    public static Set<T> operator +(Set<T> one, Set<T> two)
    {
        var union = new Set<T>(one);
        two.ForEach(item => union.TryAdd(item));
        return union;
    }

    public static Set<T> operator -(Set<T> one, Set<T> two) => one.FindAll(item => !two.Contains(item));

    public static Set<T> Intersect(Set<T> one, Set<T> two) => one.FindAll(two.Contains);

    /// <summary>A new set; this one stays as it is.</summary>
    public Set<T> IntersectWith(Set<T> other) => Intersect(this, other);

    public override void Add(T item)
    {
        if (!TryAdd(item))
            throw new ArgumentException("Item already in set");
    }

    public bool TryAdd(T item)
    {
        if (Contains(item))
            return false;

        Items.Add(item);
        return true;
    }

    public void AddAll(Generic.IEnumerable<T> toAdd)
    {
        foreach (var item in toAdd)
            Add(item);
    }

    public void RemoveAll(Generic.IEnumerable<T> toRemove)
    {
        foreach (var item in toRemove)
            Remove(item);
    }

    public T? Find(Predicate<T> func) => Items.Find(func);

    public Set<T> FindAll(Predicate<T> func) => new(Items.FindAll(func));
}
