/*
 * Adds bulk changes, searches and walks to .NET's collection contract; FindAll returns the
 * concrete framework set.
 */
namespace Orvo.Collections;

/// <summary>Distinct items in insertion order.</summary>
public interface ISet<T> : Generic.ICollection<T>
{
    int Capacity { get; }

    void AddAll(Generic.IEnumerable<T> toAdd);

    void RemoveAll(Generic.IEnumerable<T> toRemove);

    void ForEach(Action<T> func);

    T? Find(Predicate<T> func);

    Set<T> FindAll(Predicate<T> func);
}
