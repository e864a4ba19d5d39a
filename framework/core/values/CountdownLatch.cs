namespace Orvo.Types;

/// <summary>Calls back once, when it has been signalled a given number of times.</summary>
public sealed class CountdownLatch(int limit, Action? callback)
{
    public int Remaining { get; set; } =
        limit > 0 ? limit : throw new ArgumentException("A limit <= 0 makes no sense for a countdown latch");

    public void Signal()
    {
        if (Remaining > 0 && --Remaining == 0)
            callback?.Invoke();
    }
}
