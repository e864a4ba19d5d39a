namespace Orvo.Engine;

/// <summary>Work that ends in a later frame. A task waits for it by yielding it.</summary>
public class Operation
{
    public bool IsDone { get; private set; }

    protected internal void Complete() => IsDone = true;
}

/// <summary>An operation that ends with a value, or with none when it fails.</summary>
public sealed class Operation<T> : Operation
{
    public T? Result { get; private set; }

    internal void Complete(T? result)
    {
        Result = result;
        Complete();
    }
}
