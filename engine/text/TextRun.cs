/*
 * Turns the lines of a TextBlock into pieces to draw, each with a glyph blob and its underline and
 * strikethrough bars. Of cuts a line wherever the style changes, and the constructor places the
 * glyphs in the box's coordinates. Colour is left to the caller, who sets it on the paint before
 * Draw, so recolouring a link needs no new runs. Label keeps the runs while its block stays the
 * same and disposes them, since a blob holds native memory.
 */
using SkiaSharp;

namespace Orvo.Engine;

/// <summary>Glyphs of one line that share a style, ready to draw.</summary>
internal sealed class TextRun : IDisposable
{
    private const float UnderlineDrop = 0.1f;
    private const float StrikethroughRise = 0.31f;
    private const float RuleThickness = 0.06f;

    /// <summary>
    /// Null when the run has only blanks, which may still carry rules.
    /// </summary>
    private readonly SKTextBlob? blob;
    private readonly List<SKRect> rules = [];

    private TextRun(IReadOnlyList<ShapedText.Glyph> glyphs, TextStyle style, Vector2 topLeft, float size)
    {
        Style = style;
        var baseline = topLeft.Y + FontFace.Ascent * size;
        var ids = new List<ushort>();
        var offsets = new List<float>();
        var x = topLeft.X;
        foreach (var glyph in glyphs)
        {
            if (glyph.HasInk)
            {
                ids.Add(glyph.Id);
                offsets.Add(x);
            }
            // Blanks advance too, so rules run on beneath or through spaces.
            x += glyph.Advance * size;
        }

        if (ids.Count > 0)
        {
            // One font serves the run, as the face follows from the label's weight and the style
            // that its glyphs share.
            using var font = glyphs[0].Face.CreateFont(size);
            using var builder = new SKTextBlobBuilder();
            builder.AddHorizontalRun(ids.ToArray(), font, offsets.ToArray(), baseline);
            blob = builder.Build();
        }
        if (style.Underline)
            rules.Add(ruleAt(UnderlineDrop));
        if (style.Strikethrough)
            rules.Add(ruleAt(-StrikethroughRise));

        // By now x is past the last glyph. At size 20 an underline starts 2 below the baseline and
        // is 1.2 thick.
        SKRect ruleAt(float ems) =>
            SKRect.Create(topLeft.X, baseline + ems * size, x - topLeft.X, RuleThickness * size);
    }

    public TextStyle Style { get; }

    public static IEnumerable<TextRun> Of(TextBlock block)
    {
        var text = block.Text;
        var styles = text.Source.Styles;
        for (var line = 0; line < block.Lines.Count; line++)
        {
            var start = block.Lines[line].Start;
            var lineEnd = text.InkEnd(start, block.Lines[line].End);
            // Taken before the loop moves start; the dots borrow this character's style and face.
            var last = Math.Max(start, lineEnd - 1);
            for (var end = start + 1; end <= lineEnd; end++)
            {
                // Styles A, A, B give the runs 0..2 and 2..3; the line's end closes the last one.
                if (end < lineEnd && styles[end] == styles[start])
                    continue;
                yield return new(text.Glyphs[start..end], styles[start], block.PositionOf(start, line), block.FontSize);
                start = end;
            }
            if (block.IsShortened(line))
            {
                var dots = text.Shape(TextBlock.Ellipsis, text.Glyphs[last].Face);
                yield return new([dots], styles[last], block.PositionOf(lineEnd, line), block.FontSize);
            }
        }
    }

    public void Draw(SKCanvas canvas, SKPaint paint)
    {
        if (blob != null)
            canvas.DrawText(blob, 0, 0, paint);
        foreach (var rule in rules)
            canvas.DrawRect(rule, paint);
    }

    public void Dispose() => blob?.Dispose();
}
