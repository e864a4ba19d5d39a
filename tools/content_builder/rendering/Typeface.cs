/*
 * Sets one line of text in Roboto as a single path. For hands out one shared instance per cut,
 * made on first use. Set lets HarfBuzz choose and place the glyphs, then joins their Skia
 * outlines. Both libraries read the same font bytes at the same scale, so advances and outlines
 * fit together.
 */
using System.Collections.Concurrent;
using HarfBuzzSharp;
using SkiaSharp;

namespace Ostralbum.ContentBuilder.Rendering;

/// <summary>One cut of Roboto, which sets a line of text as kerned outlines.</summary>
public sealed class Typeface
{
    private const int Em = 2048;

    private static readonly ConcurrentDictionary<string, Lazy<Typeface>> cuts = [];

    private readonly SKFont outlines;
    private readonly Font shaper;
    private readonly Lock gate = new();

    private Typeface(string cut)
    {
        var data = SKData.CreateCopy(Resources.Read($"fonts/Roboto-{cut}"));
        outlines = new SKFont(SKTypeface.FromData(data), Em) { Hinting = SKFontHinting.None };
        // The blob points into the memory of data instead of copying it, so data is disposed only
        // when HarfBuzz releases the blob.
        shaper = new Font(new Face(new Blob(data.Data, (int)data.Size, MemoryMode.ReadOnly, data.Dispose), 0));
        shaper.SetScale(Em, Em);
    }

    public static Typeface For(int weight, bool italic)
    {
        // Italic is tested first, so it overrides the weight. Weight 700 gives "Bold", 400
        // "Regular".
        var cut = weight switch
        {
            _ when italic => "BlackItalic",
            >= 800 => "Black",
            >= 600 => "Bold",
            >= 500 => "Medium",
            _ => "Regular",
        };
        // GetOrAdd may run its factory twice under contention, but only the stored Lazy is asked
        // for its value, so each cut loads once.
        return cuts.GetOrAdd(cut, name => new(() => new(name))).Value;
    }

    /// <summary>The outlines of a line that starts at the origin, and its advance.</summary>
    public (SKPath Path, float Width) Set(string text, float size, float spacing)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        using var line = new SKPathBuilder();
        buffer.AddUtf16(text);
        buffer.GuessSegmentProperties();

        var scale = size / Em;
        var pen = 0f;
        // Callers share the instance, and so both font objects.
        lock (gate)
        {
            shaper.Shape(buffer);
            foreach (var (glyph, position) in buffer.GlyphInfos.Zip(buffer.GlyphPositions))
            {
                if (glyph.Codepoint == 0)
                    throw new FormatException($"The typeface lacks a character of \"{text}\".");

                using var outline = outlines.GetGlyphPath((ushort)glyph.Codepoint);
                line.AddPath(outline, SKMatrix.CreateScaleTranslation(scale, scale, pen + position.XOffset * scale, 0));
                pen += position.XAdvance * scale + spacing;
            }
        }
        // Spacing was added after every glyph, so the last one is taken off.
        return (line.Detach(), pen - spacing);
    }
}
