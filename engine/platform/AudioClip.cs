using System.Runtime.InteropServices;

namespace Orvo.Engine;

/// <summary>A sound, as mono samples between -1 and 1.</summary>
public sealed class AudioClip(float[] samples, int sampleRate = 44100)
{
    public ReadOnlySpan<float> Samples => samples;
    public int SampleRate => sampleRate;
    public float Seconds => (float)samples.Length / sampleRate;

    /// <summary>Reads a 16-bit mono WAV file of the shipped content, such as "sounds/click.wav"; null if it is missing.</summary>
    public static AudioClip? Load(string path)
    {
        var file = Path.Combine(Host.ContentFolder, path);
        if (!File.Exists(file))
            return null;

        ReadOnlySpan<byte> chunks = File.ReadAllBytes(file).AsSpan(12);
        var format = chunk(chunks, "fmt "u8);
        if (MemoryMarshal.Cast<byte, short>(format) is not [1, 1, _, _, _, _, _, 16, ..])
            throw new InvalidDataException($"\"{path}\" is not a 16-bit mono WAV file.");
        var values = MemoryMarshal.Cast<byte, short>(chunk(chunks, "data"u8)).ToArray();
        return new(Array.ConvertAll(values, value => value / 32768f), BitConverter.ToInt32(format[4..]));
    }

    private static ReadOnlySpan<byte> chunk(ReadOnlySpan<byte> chunks, ReadOnlySpan<byte> name)
    {
        while (chunks.Length >= 8)
        {
            var length = BitConverter.ToInt32(chunks[4..]);
            if (chunks.StartsWith(name))
                return chunks.Slice(8, length);
            chunks = chunks[(8 + length + length % 2)..];
        }
        return [];
    }
}
