using SkiaSharp;
using Svg.Skia;

namespace Ostralbum.ContentBuilder.Rendering;

/// <summary>Paints SVG into picture files and PDF.</summary>
public static class Rasterizer
{
    private const int WebpQuality = 86;

    public static byte[] Webp(string svg, float scale) => encode(svg, scale, SKEncodedImageFormat.Webp, WebpQuality);

    public static byte[] Png(string svg, float scale) => encode(svg, scale, SKEncodedImageFormat.Png, 100);

    /// <summary>Skia's own drawing commands, which the game loads far faster than it could parse the SVG.</summary>
    public static byte[] Recording(string svg)
    {
        using var document = new SKSvg();
        using var data = load(document, svg).Serialize();
        return data.ToArray();
    }

    public static byte[] Pdf(IEnumerable<string> pages)
    {
        using var bytes = new MemoryStream();
        using (var pdf = SKDocument.CreatePdf(bytes))
        {
            foreach (var svg in pages)
            {
                using var document = new SKSvg();
                var picture = load(document, svg);
                pdf.BeginPage(picture.CullRect.Width, picture.CullRect.Height).DrawPicture(picture);
                pdf.EndPage();
            }
            pdf.Close();
        }
        return bytes.ToArray();
    }

    private static SKPicture load(SKSvg document, string svg) =>
        document.FromSvg(TextOutliner.Outline(svg)) ?? throw new FormatException("Nothing to draw.");

    private static byte[] encode(string svg, float scale, SKEncodedImageFormat format, int quality)
    {
        using var document = new SKSvg();
        var picture = load(document, svg);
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
