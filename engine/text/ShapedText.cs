using System.Globalization;

namespace Orvo.Engine;

/// <summary>A styled text turned into glyphs, ready to be broken into lines at any size. Measures are in ems.</summary>
internal sealed class ShapedText
{
    // Absorbs rounding, so that a text fits the very width it asked for.
    private const float Slack = 0.005f;

    private readonly float letterSpacing;

    public ShapedText(StyledText source, FontWeight weight, bool italic, float letterSpacing)
    {
        Source = source;
        this.letterSpacing = letterSpacing;
        Glyphs = new Glyph[source.Text.Length];
        for (var i = 0; i < Glyphs.Length; i++)
        {
            var style = source.Styles[i];
            var face = FontFace.Get(style.Bold ? bolder(weight) : weight, italic || style.Italic);
            Glyphs[i] = Shape(source.Text[i], face);
            if (i > 0 && Glyphs[i].HasInk && Glyphs[i - 1] is { HasInk: true } before && before.Face == face)
                Glyphs[i - 1] = before with
                {
                    Advance = before.Advance + face.Kerning.Between(before.Id, Glyphs[i].Id),
                };
        }
    }

    public StyledText Source { get; }

    /// <summary>One entry for each character of the text.</summary>
    public Glyph[] Glyphs { get; }

    public Glyph Shape(char character, FontFace face)
    {
        if (takesNoRoom(character, face))
            return new(face, 0, 0, false);

        var isBlank = char.IsWhiteSpace(character);
        var id = face.GlyphOf(isBlank && !face.Has(character) ? ' ' : character);
        var advance = face.AdvanceOf(id);
        return new(face, id, advance > 0 ? advance + letterSpacing : 0, !isBlank);
    }

    /// <summary>Breaks at line feeds, after spaces and hyphens, and inside a word only if no line can hold it.</summary>
    public List<TextLine> BreakLines(float width)
    {
        var text = Source.Text;
        var lines = new List<TextLine>();
        var start = 0;
        var lastChance = 0;
        var x = 0f;

        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == '\n')
            {
                lines.Add(LineOf(start, i));
                (start, x) = (i + 1, 0);
                continue;
            }

            var advance = Glyphs[i].Advance;
            if (i > start && canBreakBefore(i))
                lastChance = i;
            if (i > start && advance > 0 && !isSpace(text[i]) && x + advance - letterSpacing > width + Slack)
            {
                var splitsWord = lastChance <= start;
                var end = splitsWord ? i : lastChance;
                lines.Add(LineOf(start, end) with { SplitsWord = splitsWord });
                (start, x, i) = (end, 0, end - 1);
                continue;
            }
            x += advance;
        }
        lines.Add(LineOf(start, text.Length));
        return lines;
    }

    public TextLine LineOf(int start, int end)
    {
        var inkEnd = InkEnd(start, end);
        return new(start, end, inkEnd > start ? WidthOf(start, inkEnd) - letterSpacing : 0);
    }

    /// <summary>The end of a stretch of characters without the blanks that close it.</summary>
    public int InkEnd(int start, int end)
    {
        while (end > start && char.IsWhiteSpace(Source.Text[end - 1]))
            end--;
        return end;
    }

    public float WidthOf(int start, int end)
    {
        var width = 0f;
        for (var i = start; i < end; i++)
            width += Glyphs[i].Advance;
        return width;
    }

    private bool canBreakBefore(int index)
    {
        var text = Source.Text;
        var (before, after) = (text[index - 1], text[index]);
        // French sets a space before its tall punctuation and inside its quotation marks.
        if (isSpace(before))
            return !isSpace(after) && !"!?:;»%".Contains(after) && !(index > 1 && text[index - 2] == '«');
        return before is '-' or '–' or '/' && index > 1 && char.IsLetter(text[index - 2]) && char.IsLetter(after);
    }

    private static bool isSpace(char character) => character is ' ' or '\t' or '\u200B';

    // The first half of a surrogate pair already stands for the whole character.
    private static bool takesNoRoom(char character, FontFace face) =>
        char.GetUnicodeCategory(character) switch
        {
            UnicodeCategory.Control => character != '\t',
            UnicodeCategory.Format => true,
            UnicodeCategory.NonSpacingMark => !face.Has(character),
            _ => char.IsLowSurrogate(character),
        };

    private static FontWeight bolder(FontWeight weight) =>
        weight < FontWeight.Bold ? FontWeight.Bold : FontWeight.Black;

    public readonly record struct Glyph(FontFace Face, ushort Id, float Advance, bool HasInk);
}
