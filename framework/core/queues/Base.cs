namespace Orvo.Queues;

/// <summary>The base of most steps. On its own it completes at once, or else when someone calls <see cref="Finished"/>.</summary>
public class Base(bool directFinishOnPlay = false) : IQueueable
{
    public Action? Callback { get; set; }

    public bool DirectFinishOnPlay { get; set; } = directFinishOnPlay;

    public virtual void Play(Action? callback)
    {
        Callback = callback;
        Execute();
    }

    public virtual void Play() => Play(null);

    /// <summary>Reports completion. A second call reports it again.</summary>
    public void Finished() => Callback?.Invoke();

    protected virtual void Execute()
    {
        if (DirectFinishOnPlay)
            Finished();
    }
}
