namespace Orvo.Timing;

/// <summary>Dispatches a signal at a steady interval of scaled game time.</summary>
public interface IBeat
{
    Signal BeatSignal { get; }

    float BeatInterval { get; }

    /// <summary>Starts the beat; the first dispatch comes one interval later. Call it once.</summary>
    void Begin(float beatIntervalInSeconds);

    /// <summary>Stops the beat for good.</summary>
    void Remove();
}
