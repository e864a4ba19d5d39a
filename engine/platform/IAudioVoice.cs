namespace Orvo.Engine;

/// <summary>One channel of the host's audio output. Disposing of it silences it.</summary>
public interface IAudioVoice : IDisposable
{
    void SetVolume(float volume);

    /// <summary>Plays the samples after those that are already queued.</summary>
    void Queue(ReadOnlySpan<float> samples);
}
