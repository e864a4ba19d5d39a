namespace Orvo.Collections;

/// <summary>A framework list of any item type.</summary>
public interface IList : System.Collections.IList
{
    bool HasItemAt(int index);
}

/// <summary>A framework list.</summary>
public interface IList<T> : ICollection<T>, IList, Generic.IList<T>
{
    // Both of .NET's list interfaces declare these four, which would make calls ambiguous.
    new int Count { get; }

    new T this[int index] { get; set; }

    new void Clear();

    new void RemoveAt(int index);

    List<T> FindAll(Predicate<T> func);

    List<T> FindAll(Func<T, int, bool> func);
}
