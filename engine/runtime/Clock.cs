namespace Orvo.Engine;

/// <summary>The time of the current run, in seconds. It moves only when the host steps a frame.</summary>
public static class Clock
{
    /// <summary>Game time since the start: scaled, and not counting long stalls.</summary>
    public static float Time => (float)Runtime.Current.Time.Game;

    /// <summary>The game time that this frame covers.</summary>
    public static float DeltaTime => Runtime.Current.Time.GameDelta;

    public static float RealTime => (float)Runtime.Current.Time.Real;

    public static float RealDeltaTime => Runtime.Current.Time.RealDelta;

    public static long Frame => Runtime.Current.Time.Frame;

    public static DateTime UtcNow => Runtime.Current.Calendar.GetUtcNow().UtcDateTime;

    public static float Scale
    {
        get => Runtime.Current.Time.Scale;
        set => Runtime.Current.Time.Scale = value;
    }
}
