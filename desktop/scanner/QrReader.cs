using SkiaSharp;
using ZXing;
using ZXing.Common;

namespace Ostralbum.Desktop;

/// <summary>Finds a QR code in a picture. It is slow enough to belong on another thread.</summary>
public static class QrReader
{
    private const long MostPixels = 120_000_000;

    // A small code in a screenshot needs the detail; a photo of a screen reads better without it.
    private static readonly int[] LongestSides = [2000, 700];

    /// <summary>Null for a file that cannot be read or is no picture.</summary>
    public static SKBitmap? Load(string path)
    {
        using var codec = SKCodec.Create(path);
        return codec is not null && (long)codec.Info.Width * codec.Info.Height <= MostPixels
            ? SKBitmap.Decode(codec)
            : null;
    }

    /// <summary>The code's text, or null when the picture shows none.</summary>
    public static string? Read(SKBitmap picture) =>
        LongestSides
            .Select(side => Math.Min(1, (float)side / Math.Max(picture.Width, picture.Height)))
            .Distinct()
            .Select(scale => read(picture, scale))
            .FirstOrDefault(text => !string.IsNullOrEmpty(text));

    private static string? read(SKBitmap picture, float scale)
    {
        var size = new SKSizeI((int)MathF.Ceiling(picture.Width * scale), (int)MathF.Ceiling(picture.Height * scale));
        using var flat = new SKBitmap(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(flat);
        using var image = SKImage.FromBitmap(picture);
        // Codes are often saved as black on nothing.
        canvas.Clear(SKColors.White);
        canvas.DrawImage(image, SKRect.Create(size), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));

        var reader = new BarcodeReaderGeneric
        {
            Options = new DecodingOptions
            {
                PossibleFormats = [BarcodeFormat.QR_CODE],
                TryHarder = true,
                TryInverted = true,
            },
        };
        return reader.Decode(flat.Bytes, size.Width, size.Height, RGBLuminanceSource.BitmapFormat.BGRA32)?.Text;
    }
}
