using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Ostralbum.ContentBuilder.Rendering;

/// <summary>Paints SVG into picture files and PDF.</summary>
public static class Rasterizer
{
    /// <summary>Marks what a picture prints that must stay in sight, such as a name, by its kind.</summary>
    public const string PrintAttribute = "data-print";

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

    /// <summary>
    /// Where each element marked with a data-print shows in the picture: the pixels that change when it is left out.
    /// What covers part of it, or clips it, is taken into account.
    /// </summary>
    public static (string Kind, SKRectI Bounds)[] Prints(string svg)
    {
        var root = XElement.Parse(TextOutliner.Outline(svg));
        var marked = root.Descendants().Where(element => element.Attribute(PrintAttribute) is not null).ToList();
        if (marked.Count == 0)
            return [];

        using var whole = paint(root.ToString(SaveOptions.DisableFormatting));
        return
        [
            .. marked.Select(element =>
            {
                element.SetAttributeValue("display", "none");
                using var without = paint(root.ToString(SaveOptions.DisableFormatting));
                element.SetAttributeValue("display", null);
                return (element.Attribute(PrintAttribute)!.Value, difference(whole, without));
            }),
        ];
    }

    private static SKBitmap paint(string svg)
    {
        using var document = new SKSvg();
        var picture = load(document, svg);
        var size = picture.CullRect.Size;
        var bitmap = new SKBitmap(new SKImageInfo((int)size.Width, (int)size.Height, SKColorType.Rgba8888));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.DrawPicture(picture);
        return bitmap;
    }

    // A pixel that antialiasing barely tints does not count.
    private static SKRectI difference(SKBitmap one, SKBitmap other)
    {
        const int Threshold = 24;
        var a = one.GetPixelSpan();
        var b = other.GetPixelSpan();
        var (left, top, right, bottom) = (int.MaxValue, int.MaxValue, -1, -1);
        for (var at = 0; at < a.Length; at++)
        {
            if (Math.Abs(a[at] - b[at]) <= Threshold)
                continue;
            var (x, y) = (at / 4 % one.Width, at / 4 / one.Width);
            (left, top) = (Math.Min(left, x), Math.Min(top, y));
            (right, bottom) = (Math.Max(right, x), Math.Max(bottom, y));
        }
        return right < 0 ? SKRectI.Empty : new SKRectI(left, top, right + 1, bottom + 1);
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
