namespace Orvo.Engine;

/// <summary>The counters behind <see cref="Clock"/>.</summary>
internal sealed class FrameTime
{
    // After a stall or a pause, animations go on from where they were instead of jumping to their end.
    private const float MaxGameDelta = 1 / 3f;

    public float Scale { get; set; } = 1;
    public long Frame { get; private set; }
    public double Game { get; private set; }
    public float GameDelta { get; private set; }
    public double Real { get; private set; }
    public float RealDelta { get; private set; }

    public void Advance(float seconds)
    {
        Frame++;
        Real += RealDelta = seconds;
        Game += GameDelta = MathF.Min(seconds, MaxGameDelta) * Scale;
    }
}
