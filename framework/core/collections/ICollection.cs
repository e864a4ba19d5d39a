namespace Orvo.Collections;

/// <summary>A collection that can be walked with a function.</summary>
public interface ICollection<T> : Generic.ICollection<T>
{
    bool IsEmpty { get; }

    void ForEach(Action<T> func);

    void ForEach(Action<T, int> func);
}
