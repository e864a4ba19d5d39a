using System.Globalization;

namespace Orvo.Collections;

/// <summary>
/// A growable list whose look-ups give the default value instead of failing, and whose selections are new lists.
/// Walks take the count once, so items appended on the way are not visited.
/// </summary>
public class List<T> : Generic.List<T>, IList<T>
{
    public List() { }

    public List(int capacity)
        : base(capacity) { }

    public List(Generic.IEnumerable<T> initial)
        : base(initial) { }

    public bool IsEmpty => Count == 0;

    public T? First => IsEmpty ? default : this[0];

    public T? Last => IsEmpty ? default : this[Count - 1];

    /// <summary>The items that are not null.</summary>
    public List<T> AsCompact => FindAll(item => item is not null);

    public static List<T> operator +(List<T> one, List<T> two)
    {
        var result = new List<T>(one.Count + two.Count);
        result.AddRange(one);
        result.AddRange(two);
        return result;
    }

    /// <summary>Each item of <paramref name="two"/> cancels one occurrence in <paramref name="one"/>.</summary>
    public static List<T> operator -(List<T> one, List<T> two)
    {
        var result = new List<T>(one);
        two.ForEach(item => result.Remove(item));
        return result;
    }

    public new void ForEach(Action<T> func)
    {
        for (int i = 0, count = Count; i < count; i++)
            func(this[i]);
    }

    public void ForEach(Action<T, int> func)
    {
        for (int i = 0, count = Count; i < count; i++)
            func(this[i], i);
    }

    public new T? Find(Predicate<T> func)
    {
        for (int i = 0, count = Count; i < count; i++)
        {
            var item = this[i];
            if (func(item))
                return item;
        }
        return default;
    }

    public new List<T> FindAll(Predicate<T> func) => FindAll((item, _) => func(item));

    public List<T> FindAll(Func<T, int, bool> func)
    {
        var result = new List<T>();
        ForEach(
            (item, index) =>
            {
                if (func(item, index))
                    result.Add(item);
            }
        );
        return result;
    }

    public new List<TOutput> ConvertAll<TOutput>(Converter<T, TOutput> converter)
    {
        var result = new List<TOutput>(Count);
        ForEach(item => result.Add(converter(item)));
        return result;
    }

    /// <summary>A copy of at most <paramref name="count"/> items; the list itself stays as it is.</summary>
    public List<T> Splice(int lower, int count)
    {
        if (lower < 0)
            throw new ArgumentOutOfRangeException(nameof(lower), "Lower cannot be less than zero");
        if (count < 0)
            throw new ArgumentOutOfRangeException(nameof(count), "Count cannot be less than zero");

        return lower >= Count ? [] : new List<T>(GetRange(lower, Math.Min(count, Count - lower)));
    }

    public string Join(string? separator) =>
        string.Join(separator, ConvertAll(item => Convert.ToString(item, CultureInfo.InvariantCulture)));

    public void Shuffle(Random? rng = null)
    {
        rng ??= Random.Shared;
        for (var last = Count - 1; last > 0; last--)
        {
            var other = rng.Next(last + 1);
            (this[other], this[last]) = (this[last], this[other]);
        }
    }

    public bool HasItemAt(int index) => index >= 0 && index < Count && this[index] is not null;
}
