namespace Orvo.Queues;

/// <summary>A step of an animation or UI sequence. It has no failure and no time limit: it calls back, or never does.</summary>
public interface IQueueable
{
    /// <summary>Starts the step. The callback may run before this returns.</summary>
    void Play(Action? callback);

    void Play();
}
