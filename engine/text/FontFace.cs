using SkiaSharp;

namespace Orvo.Engine;

/// <summary>One cut of the built-in typeface. Measures are in ems, so they hold for every size.</summary>
public sealed class FontFace
{
    public const float Ascent = 0.928f;
    public const float LineHeight = 1.172f;

    private const float MeasuringSize = 256;

    private static readonly Dictionary<(FontWeight, bool), Lazy<FontFace>> faces = (
        from weight in Enum.GetValues<FontWeight>()
        from italic in new[] { false, true }
        select (weight, italic)
    ).ToDictionary(cut => cut, cut => new Lazy<FontFace>(() => new FontFace(cut.weight, cut.italic)));

    private readonly ushort[] glyphs;
    private readonly float[] advances;

    private FontFace(FontWeight weight, bool italic)
    {
        var cut = (weight, italic) switch
        {
            (FontWeight.Regular, true) => "Italic",
            (_, true) => $"{weight}Italic",
            _ => $"{weight}",
        };
        using var file = typeof(FontFace).Assembly.GetManifestResourceStream($"Roboto-{cut}.ttf");
        using var data = SKData.Create(file);
        Typeface = SKTypeface.FromData(data);
        Kerning = new KerningTable(Typeface);

        using var font = CreateFont(MeasuringSize);
        glyphs = font.GetGlyphs(Enumerable.Range(0, char.MaxValue + 1).ToArray());
        var everyGlyph = Enumerable.Range(0, Typeface.GlyphCount).Select(glyph => (ushort)glyph).ToArray();
        advances = [.. font.GetGlyphWidths(everyGlyph).Select(width => width / MeasuringSize)];
    }

    public SKTypeface Typeface { get; }

    internal KerningTable Kerning { get; }

    public static FontFace Get(FontWeight weight, bool italic = false) => faces[(weight, italic)].Value;

    public bool Has(char character) => glyphs[character] != 0;

    /// <summary>A font without hinting, so that text keeps its shape while it moves and scales.</summary>
    public SKFont CreateFont(float size) =>
        new(Typeface, size)
        {
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
            Subpixel = true,
            LinearMetrics = true,
            BaselineSnap = false,
        };

    /// <summary>The glyph of a character; the typeface's empty box where it has none.</summary>
    internal ushort GlyphOf(char character) => glyphs[character];

    internal float AdvanceOf(ushort glyph) => advances[glyph];
}
