namespace Orvo.Queues;

/// <summary>Hands its completion to a piece of code, which must call it exactly once.</summary>
public sealed class Task(Action<Action> func) : IQueueable
{
    public void Play(Action? callback) => func(callback ?? (() => { }));

    public void Play() => Play(null);
}
