namespace Orvo.Engine;

/// <summary>A sound, as mono samples between -1 and 1.</summary>
public sealed class AudioClip(float[] samples, int sampleRate = 44100)
{
    public ReadOnlySpan<float> Samples => samples;
    public int SampleRate => sampleRate;
    public float Seconds => (float)samples.Length / sampleRate;
}
