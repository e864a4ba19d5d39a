namespace Orvo.Collections;

/// <summary>Last in, first out, walked from the top. An empty stack gives the default value.</summary>
public sealed class Stack<T> : ListBacked<T>
{
    public Stack()
        : base([]) { }

    public Stack(int capacity)
        : base(new List<T>(capacity)) { }

    public Stack(Generic.IEnumerable<T> topFirst)
        : base(new List<T>(topFirst)) { }

    public T? Peek => Items.First;

    public override void Add(T item) => Items.Insert(0, item);

    public T? Pop() => TakeFirst();
}
