namespace Orvo.Collections;

/// <summary>A framework map of any key and value type.</summary>
public interface IDictionary : System.Collections.IDictionary;

/// <summary>A framework map.</summary>
public interface IDictionary<TKey, TValue> : Generic.IDictionary<TKey, TValue>, IDictionary
    where TKey : notnull
{
    // Both of .NET's map interfaces declare these three, which would make calls ambiguous.
    new int Count { get; }

    new void Clear();

    new Generic.IEnumerator<Generic.KeyValuePair<TKey, TValue>> GetEnumerator() =>
        ((Generic.IDictionary<TKey, TValue>)this).GetEnumerator();

    void ForEach(Action<TKey, TValue> func);

    Dictionary<TKey, TValue> FindAll(Func<TKey, TValue, bool> func);

    TValue? Get(TKey? key);

    bool Has(TKey? key);
}
