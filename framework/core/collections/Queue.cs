namespace Orvo.Collections;

/// <summary>First in, first out. An empty queue gives the default value.</summary>
public sealed class Queue<T> : ListBacked<T>
{
    public Queue()
        : base([]) { }

    public Queue(int capacity)
        : base(new List<T>(capacity)) { }

    public Queue(Generic.IEnumerable<T> initial)
        : base(new List<T>(initial)) { }

    public T? First => Items.First;

    public T? Last => Items.Last;

    public override void Add(T item) => Items.Add(item);

    public T? Dequeue() => TakeFirst();
}
