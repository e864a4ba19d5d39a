namespace Orvo.Engine;

/// <summary>Plays a clip, once or in a loop. It keeps time on its own, so it behaves the same without audio output.</summary>
public sealed class AudioSource : Component
{
    // How long before its end a loop is queued again, so that a slow frame leaves no gap.
    private const float LoopLeadSeconds = 0.5f;

    private IAudioVoice? voice;
    private AudioClip? playing;
    private float secondsQueued;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }
    public bool IsPlaying => secondsQueued > 0;

    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            voice?.SetVolume(field);
        }
    } = 1;

    /// <summary>Starts the clip from its beginning.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not { Seconds: > 0 } || !IsActiveAndEnabled)
            return;
        playing = Clip;
        voice = Runtime.Current.Platform.HostOrNull?.OpenVoice(playing.SampleRate);
        voice?.SetVolume(Volume);
        queue(playing);
    }

    public void Stop()
    {
        voice?.Dispose();
        voice = null;
        playing = null;
        secondsQueued = 0;
    }

    protected override void OnUpdate()
    {
        if (playing is null || !IsPlaying)
            return;
        secondsQueued = MathF.Max(secondsQueued - Clock.RealDeltaTime, 0);
        while (Loop && secondsQueued < LoopLeadSeconds)
            queue(playing);
    }

    protected override void OnDisable() => Stop();

    private void queue(AudioClip clip)
    {
        voice?.Queue(clip.Samples);
        secondsQueued += clip.Seconds;
    }
}
