namespace Ostralbum.ContentBuilder.Sounds;

/// <summary>A mono sound that is mixed from tones and noise.</summary>
public sealed class Track(double seconds)
{
    private const int SampleRate = 22050;
    private const double Attack = 0.005;
    private const double Peak = 0.8;

    private readonly double[] samples = new double[(int)(seconds * SampleRate)];

    /// <summary>A struck note that dies away. What runs past the end sounds at the start, so loops are seamless.</summary>
    public Track Note(double start, double length, double hertz) =>
        mix(start, length, t => Math.Pow(1 - t / length, 3) * (sine(hertz * t) + 0.25 * sine(2 * hertz * t)));

    /// <summary>A held, reedy tone that glides from one pitch to another.</summary>
    public Track Glide(double start, double length, double from, double to) =>
        mix(
            start,
            length,
            t =>
            {
                var cycles = t * double.Lerp(from, to, t / length / 2);
                return swell(t / length) * (sine(cycles) + sine(2 * cycles) / 2 + sine(3 * cycles) / 3);
            }
        );

    /// <summary>A referee's whistle, with the flutter of its pea.</summary>
    public Track Whistle(double start, double length) =>
        mix(start, length, t => Math.Min(1, (length - t) * 40) * sine(2700 * t + 0.5 * sine(38 * t)));

    /// <summary>Noise that swells and fades: a crowd when dull, paper when bright.</summary>
    /// <param name="brightness">From 0 to 1.</param>
    public Track Noise(double start, double length, double brightness)
    {
        var dice = new Dice($"{start} {length}");
        var level = 0.0;
        return mix(
            start,
            length,
            t => swell(t / length) * (level += brightness * (dice.Between(-1, 1) - level)) / Math.Sqrt(brightness)
        );
    }

    public byte[] ToWav()
    {
        const short BytesPerSample = 2;
        var gain = Peak * short.MaxValue / samples.Max(Math.Abs);
        using var bytes = new MemoryStream();
        using var wav = new BinaryWriter(bytes);
        wav.Write("RIFF"u8);
        wav.Write(36 + samples.Length * BytesPerSample);
        wav.Write("WAVEfmt "u8);
        wav.Write(16);
        wav.Write((short)1); // Uncompressed.
        wav.Write((short)1); // One channel.
        wav.Write(SampleRate);
        wav.Write(SampleRate * BytesPerSample);
        wav.Write(BytesPerSample);
        wav.Write((short)(BytesPerSample * 8));
        wav.Write("data"u8);
        wav.Write(samples.Length * BytesPerSample);
        foreach (var sample in samples)
            wav.Write((short)(sample * gain));
        return bytes.ToArray();
    }

    private static double sine(double cycles) => Math.Sin(Math.Tau * cycles);

    private static double swell(double progress) => Math.Sin(Math.PI * progress);

    private Track mix(double start, double length, Func<double, double> wave)
    {
        var first = (int)(start * SampleRate);
        for (var i = 0; i < (int)(length * SampleRate); i++)
        {
            var time = (double)i / SampleRate;
            samples[(first + i) % samples.Length] += Math.Min(1, time / Attack) * wave(time);
        }
        return this;
    }
}
