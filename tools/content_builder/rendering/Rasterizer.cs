using SkiaSharp;
using Svg.Skia;

namespace Ostralbum.ContentBuilder.Rendering;

/// <summary>Paints SVG into pixels.</summary>
public static class Rasterizer
{
    private const int WebpQuality = 86;

    public static byte[] Webp(string svg, float scale) => encode(svg, scale, SKEncodedImageFormat.Webp, WebpQuality);

    public static byte[] Png(string svg, float scale) => encode(svg, scale, SKEncodedImageFormat.Png, 100);

    private static byte[] encode(string svg, float scale, SKEncodedImageFormat format, int quality)
    {
        using var document = new SKSvg();
        var picture = document.FromSvg(TextOutliner.Outline(svg)) ?? throw new FormatException("Nothing to draw.");
        var size = picture.CullRect.Size;
        using var bitmap = new SKBitmap((int)Math.Round(size.Width * scale), (int)Math.Round(size.Height * scale));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(scale);
        canvas.DrawPicture(picture);
        using var data = bitmap.Encode(format, quality);
        return data.ToArray();
    }
}
