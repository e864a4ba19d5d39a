namespace Orvo.Queues;

/// <summary>Builds its real step only when played, anew each time.</summary>
public sealed class Lazy(Func<IQueueable> generator) : IQueueable
{
    public void Play(Action? callback) => generator().Play(callback);

    public void Play() => generator().Play();
}
