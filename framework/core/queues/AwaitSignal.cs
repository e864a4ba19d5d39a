namespace Orvo.Queues;

/// <summary>Completes at the signal's next dispatch, after its regular listeners have run.</summary>
public sealed class AwaitSignal(IBaseSignal signal) : IQueueable
{
    public void Play(Action? callback) => signal.AddOnce((_, _) => callback?.Invoke());

    // Nobody waits, so there is nothing to listen for.
    public void Play() { }
}
