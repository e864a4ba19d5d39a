namespace Orvo.Async;

/// <summary>The handle of a timer.</summary>
public interface IDeferred
{
    /// <summary>True once the timer has called back or was aborted.</summary>
    bool Finished { get; }

    bool Aborted { get; }

    float Seconds { get; }

    Action? Callback { get; }

    void Start();

    void Abort();
}
