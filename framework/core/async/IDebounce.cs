namespace Orvo.Async;

/// <summary>Thins out bursts of calls to an action, which always receives the latest arguments.</summary>
public interface IDebounce
{
    /// <summary>Drops the call that is waiting.</summary>
    void Abort();

    /// <summary>Passes on the call that is waiting now.</summary>
    void Flush();
}

/// <inheritdoc/>
public interface IDebounce<in T> : IDebounce
{
    void Call(T arg);
}

/// <inheritdoc/>
public interface IDebounce<in T, in V> : IDebounce
{
    void Call(T arg0, V arg1);
}
