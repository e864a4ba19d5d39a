using System.Diagnostics.CodeAnalysis;

namespace Orvo.Collections;

/// <summary>
/// A map with look-ups that never fail. It walks in insertion order, which wire formats rely on; a key added after a
/// removal takes the place freed last.
/// </summary>
public class Dictionary<TKey, TValue> : Generic.Dictionary<TKey, TValue>, IDictionary<TKey, TValue>
    where TKey : notnull
{
    // .NET's enumerator only notices added keys; this counts the other changes for ForEach.
    private int changes;

    public Dictionary() { }

    public Dictionary(int capacity)
        : base(capacity) { }

    public Dictionary(Generic.IEqualityComparer<TKey> comparer)
        : base(comparer) { }

    public Dictionary(int capacity, Generic.IEqualityComparer<TKey> comparer)
        : base(capacity, comparer) { }

    public Dictionary(Generic.IDictionary<TKey, TValue> initial)
        : base(initial) { }

    public Dictionary(Generic.IDictionary<TKey, TValue> initial, Generic.IEqualityComparer<TKey> comparer)
        : base(initial, comparer) { }

    public bool IsEmpty => Count == 0;

    public new TValue this[TKey key]
    {
        get => base[key];
        set
        {
            base[key] = value;
            changes++;
        }
    }

    public new bool Remove(TKey key) => Remove(key, out _);

    public new bool Remove(TKey key, [MaybeNullWhen(false)] out TValue value)
    {
        if (!base.Remove(key, out value))
            return false;

        changes++;
        return true;
    }

    public new void Clear()
    {
        base.Clear();
        changes++;
    }

    /// <summary>Walks the entries; any change to the map on the way is an error.</summary>
    public void ForEach(Action<TKey, TValue> func)
    {
        var changesAtStart = changes;
        foreach (var (key, value) in this)
        {
            func(key, value);
            if (changes != changesAtStart)
                throw new InvalidOperationException("The dictionary was changed while it was being walked");
        }
    }

    public Dictionary<TKey, TValue> FindAll(Func<TKey, TValue, bool> func)
    {
        var result = new Dictionary<TKey, TValue>();
        ForEach(
            (key, value) =>
            {
                if (func(key, value))
                    result[key] = value;
            }
        );
        return result;
    }

    /// <summary>The stored value, or the default value for a missing or null key.</summary>
    public TValue? Get(TKey? key) => key is not null && TryGetValue(key, out var value) ? value : default;

    /// <summary>Unlike <c>ContainsKey</c>, false for a key that is stored with null.</summary>
    public bool Has([NotNullWhen(true)] TKey? key) =>
        key is not null && TryGetValue(key, out var value) && value is not null;
}
