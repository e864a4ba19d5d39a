using SkiaSharp;

namespace Ostralbum.Desktop;

/// <summary>An animated picture, decoded one frame after another.</summary>
public sealed class Film : IDisposable
{
    private const long MostPixels = 3840 * 2160;
    private const int ShortestFrameMilliseconds = 10;

    private readonly SKCodec codec;
    private readonly SKCodecFrameInfo[] frames;
    private readonly SKBitmap canvas;
    private int shown = -1;
    private float shownUntil;

    private Film(SKCodec codec)
    {
        this.codec = codec;
        frames = codec.FrameInfo;
        canvas = new SKBitmap(codec.Info.Width, codec.Info.Height);
        Duration = frames.Sum(secondsOf);
    }

    public float Duration { get; }

    /// <summary>Null for anything that is not an animation which Skia decodes.</summary>
    public static Film? Open(byte[] encoded)
    {
        using var data = SKData.CreateCopy(encoded);
        var codec = SKCodec.Create(data);
        if (codec is { FrameCount: > 1 } && (long)codec.Info.Width * codec.Info.Height <= MostPixels)
            return new Film(codec);

        codec?.Dispose();
        return null;
    }

    /// <summary>Moves forward to a time, and shows its frame if that is a new one. False if the frame is damaged.</summary>
    public bool Advance(float time, LiveTexture screen)
    {
        if (time < shownUntil)
            return true;

        while (time >= shownUntil && shown < frames.Length - 1)
        {
            var prior = frames[++shown].RequiredFrame < 0 ? -1 : shown - 1;
            if (
                codec.GetPixels(canvas.Info, canvas.GetPixels(), new SKCodecOptions(shown, prior))
                != SKCodecResult.Success
            )
                return false;
            shownUntil += secondsOf(frames[shown]);
        }
        screen.Show(SKImage.FromPixelCopy(canvas.Info, canvas.GetPixels()));
        return true;
    }

    public void Dispose()
    {
        canvas.Dispose();
        codec.Dispose();
    }

    private static float secondsOf(SKCodecFrameInfo frame) =>
        Math.Max(frame.Duration, ShortestFrameMilliseconds) / 1000f;
}
