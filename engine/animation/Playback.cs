namespace Orvo.Engine;

/// <summary>One playing of a clip, faded in from the values that its properties had when it began.</summary>
internal sealed class Playback(Clip clip, float fadeSeconds = 0)
{
    private const float TimeTolerance = 1e-5f;

    private readonly Track.Hold[] holds = [.. clip.Tracks.Select(track => track.Capture())];
    private float cuesRunUntil = -1;

    public float Time { get; private set; }

    /// <summary>Whether the last pose has been shown. From then on the properties are left to others.</summary>
    public bool IsOver { get; private set; }

    /// <summary>The time in lengths of the clip, or of the fade where the clip is a single pose.</summary>
    public float NormalizedTime =>
        clip.Duration > 0 ? (Time + TimeTolerance) / clip.Duration
        : fadeSeconds > 0 ? (Time + TimeTolerance) / fadeSeconds
        : 1 + Time;

    public void Advance(float seconds)
    {
        Time += seconds;
        if (IsOver)
            return;

        var loops = clip.Loops && clip.Duration > 0;
        IsOver = !loops && Time + TimeTolerance >= Math.Max(clip.Duration, fadeSeconds);
        var reached = IsOver ? clip.Duration : Time;
        var weight = IsOver || fadeSeconds <= 0 ? 1 : Ease.InOutSine.At(Time / fadeSeconds);
        foreach (var hold in holds)
            hold.Show(loops ? reached % clip.Duration : reached, weight);

        (var after, cuesRunUntil) = (cuesRunUntil, reached);
        clip.RunCues(after, reached);
    }
}
