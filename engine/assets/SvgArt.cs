/*
 * Opens SVG text in two steps: the root element's size is read now, and the drawing is parsed only
 * when the texture calls the function it was given. Text without a usable size gives null at once,
 * while a drawing that fails to parse throws later, from that call.
 */
using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Orvo.Engine;

/// <summary>Reads SVG. Only the size is read at once, because parsing the drawing is slow and can wait for its use.</summary>
internal static class SvgArt
{
    /// <summary>
    /// The default setting throws on a DOCTYPE, which would cost such a file its size.
    /// </summary>
    private static readonly XmlReaderSettings readerSettings = new() { DtdProcessing = DtdProcessing.Ignore };

    public static VectorTexture? Open(string name, string svg) =>
        readSize(svg) is { X: > 0, Y: > 0 } size ? new VectorTexture(name, size, () => parse(name, svg, size)) : null;

    private static Vector2 readSize(string svg)
    {
        try
        {
            using var reader = XmlReader.Create(new StringReader(svg), readerSettings);
            reader.MoveToContent();
            var size = new Vector2(number(reader["width"]), number(reader["height"]));
            var viewBox = reader["viewBox"]?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
            // A width of "100%" parses to 0, so a viewBox of "0 0 24 12" then gives 24 by 12.
            return size is not { X: > 0, Y: > 0 } && viewBox is [_, _, var width, var height]
                ? new Vector2(number(width), number(height))
                : size;
        }
        catch (XmlException)
        {
            return default;
        }
    }

    private static float number(string? text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : 0;

    private static SKPicture parse(string name, string svg, Vector2 size)
    {
        using var document = new SKSvg();
        var drawing = document.FromSvg(svg) ?? throw new InvalidDataException($"The SVG \"{name}\" cannot be drawn.");
        return VectorTexture.Record(
            size,
            canvas =>
            {
                // Stretches the drawing to the size read earlier: 48 units across become 24 at a
                // scale of 0.5.
                canvas.Scale(size.X / drawing.CullRect.Width, size.Y / drawing.CullRect.Height);
                canvas.DrawPicture(drawing);
            }
        );
    }
}
