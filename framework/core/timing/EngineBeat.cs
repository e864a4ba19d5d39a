namespace Orvo.Timing;

/// <summary>A beat that lives as long as its node.</summary>
public sealed class EngineBeat : Component, IBeat
{
    public Signal BeatSignal { get; } = new();

    public float BeatInterval { get; private set; }

    public void Begin(float beatIntervalInSeconds)
    {
        BeatInterval = beatIntervalInSeconds;
        StartTask(repeat(beatIntervalInSeconds));
    }

    public void Remove()
    {
        StopAllTasks();
        if (IsAlive)
            Node.Destroy();
    }

    private IEnumerator repeat(float interval)
    {
        // Counted from the start rather than from the last beat, so that late frames don't add up.
        for (double due = Clock.Time + interval; ; due += interval)
        {
            yield return Wait.Seconds((float)(due - Clock.Time));
            Log.Guard(BeatSignal.Dispatch);
        }
    }
}
