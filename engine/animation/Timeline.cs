namespace Orvo.Engine;

/// <summary>Plays one clip from its start. Stopping it, or switching it off, leaves everything where it is.</summary>
public sealed class Timeline(Clip clip) : ClipPlayer
{
    private Playback? playback;

    /// <summary>Whether it plays each time it is enabled, as a looping idle motion does.</summary>
    public bool AutoPlay { get; init; }

    public bool IsPlaying => playback is { IsOver: false };

    public float Time => playback?.Time ?? 0;

    public float Duration => clip.Duration;

    /// <summary>Shows the first pose at once. Nothing changes while it is playing already or switched off.</summary>
    public void Play()
    {
        if (IsPlaying || !IsActiveAndEnabled)
            return;
        playback = new Playback(clip);
        playback.Advance(0);
    }

    public void Stop() => playback = null;

    internal override void Advance(float seconds) => playback?.Advance(seconds);

    protected override void OnEnable()
    {
        base.OnEnable();
        if (AutoPlay)
            Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
    }
}
