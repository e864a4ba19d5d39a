/*
 * Fits shaped text into a TextBox and tells where its lines, characters and links lie. The
 * constructor does the work in a fixed order: break lines, shrink until the text fits or the
 * minimum size is reached, cut what still overflows if dots are wanted, then measure. Line widths
 * and advances are in ems and become lengths when multiplied by FontSize. TextRun draws from the
 * same positions that the hit tests use.
 */
namespace Orvo.Engine;

/// <summary>A text set in a Box. Positions count from the box's top left corner, with y pointing down.</summary>
internal sealed class TextBlock
{
    public const char Ellipsis = '…';

    private const float ShrinkStep = 0.5f;
    private const float Tolerance = 0.5f;

    private readonly HashSet<int> shortenedLines = [];

    public TextBlock(ShapedText text, TextBox box)
    {
        Text = text;
        Box = box;

        FontSize = Box.FontSize;
        Lines = breakLines();
        // Lines are broken anew at each size, as a smaller font gets more ems into the same width.
        // From 28 with a minimum of 27.2 the sizes are 28, 27.5 and 27.2.
        while (!fits() && FontSize > Box.MinFontSize)
        {
            FontSize = Math.Max(Box.MinFontSize, FontSize - ShrinkStep);
            Lines = breakLines();
        }

        // Settled before shortening, which would otherwise hide that text was lost.
        Overflows = !fits();
        if (Overflows && Box.Ellipsis)
            shorten();
        // Max needs at least one line: BreakLines returns one even for an empty text, and shorten
        // keeps one.
        Size = new(Lines.Max(line => line.Width) * FontSize, heightOf(Lines.Count));
    }

    public ShapedText Text { get; }

    public TextBox Box { get; }

    public float FontSize { get; }

    public List<TextLine> Lines { get; }

    /// <summary>The text leaves the box, was shortened, or had a word split.</summary>
    public bool Overflows { get; }

    public float LineHeight => FontFace.LineHeight * FontSize;

    public Vector2 Size { get; }

    private float lineStep => LineHeight * Box.LineSpacing;

    public bool IsShortened(int line) => shortenedLines.Contains(line);

    public Vector2 TopLeftOf(int line) =>
        new(
            Box.Horizontal.Offset(Box.Size.X - Lines[line].Width * FontSize),
            Box.Vertical.Offset(Box.Size.Y - heightOf(Lines.Count)) + line * lineStep
        );

    /// <summary>
    /// Where a line wraps, the index belongs to the line that starts there, not to the one that
    /// ends.
    /// </summary>
    public int LineOf(int index) => Math.Max(0, Lines.FindLastIndex(line => line.Start <= index));

    /// <summary>The top of the gap before a character.</summary>
    public Vector2 PositionOf(int index) => PositionOf(index, LineOf(index));

    public Vector2 PositionOf(int index, int line) =>
        TopLeftOf(line) + new Vector2(Text.WidthOf(Lines[line].Start, index) * FontSize, 0);

    /// <summary>The gap between characters that is nearest to a point.</summary>
    public int GapAt(Vector2 point) => GapAt(point.X, Math.Clamp(lineAt(point.Y), 0, Lines.Count - 1));

    public int GapAt(float target, int line)
    {
        // A line closed by a line feed keeps its end gap, because the next line starts one
        // character later.
        var (start, end, _, _) = Lines[line];
        // The gap at which a line wraps belongs to the next line.
        if (line + 1 < Lines.Count && Lines[line + 1].Start == end)
            end--;

        var x = TopLeftOf(line).X;
        for (var i = start; i < end; i++)
        {
            var advance = Text.Glyphs[i].Advance * FontSize;
            if (target < x + advance / 2)
                return i;
            x += advance;
        }
        return end;
    }

    public TextLink? LinkAt(Vector2 point)
    {
        // Unlike GapAt, this does not clamp: a point beside, above or below the text hits no link.
        var line = lineAt(point.Y);
        if (line < 0 || line >= Lines.Count || point.X < TopLeftOf(line).X)
            return null;

        var x = TopLeftOf(line).X;
        for (var i = Lines[line].Start; i < Lines[line].End; i++)
        {
            x += Text.Glyphs[i].Advance * FontSize;
            if (point.X < x)
                return Text.Source.Styles[i].Link;
        }
        return null;
    }

    private int lineAt(float y) => (int)MathF.Floor((y - TopLeftOf(0).Y + (lineStep - LineHeight) / 2) / lineStep);

    private float heightOf(int lineCount) => LineHeight + (lineCount - 1) * lineStep;

    /// <summary>
    /// Lines are broken in ems, so a box 300 wide at size 30 holds 10.
    /// </summary>
    private List<TextLine> breakLines() => Text.BreakLines(Box.Wrap ? Box.Size.X / FontSize : float.PositiveInfinity);

    /// <summary>
    /// An empty text fits any box. A split word counts as not fitting, so the font shrinks before a
    /// split is accepted.
    /// </summary>
    private bool fits() =>
        Text.Glyphs.Length == 0
        || (!isTooTall(Lines.Count) && Lines.TrueForAll(line => !line.SplitsWord && !isTooWide(line.Width)));

    private bool isTooWide(float ems) => ems * FontSize > Box.Size.X + Tolerance;

    // The leading above the first line and below the last holds no ink, so it may stick out.
    private bool isTooTall(int lineCount) => heightOf(lineCount) - (LineHeight - FontSize) > Box.Size.Y + Tolerance;

    private void shorten()
    {
        var total = Lines.Count;
        // Keeps the first line even when the box is too low for it.
        while (Lines.Count > 1 && isTooTall(Lines.Count))
            Lines.RemoveAt(Lines.Count - 1);

        for (var i = 0; i < Lines.Count; i++)
        {
            var (start, end, width, _) = Lines[i];
            // The last line left needs dots for the lines removed after it, even if it is narrow
            // enough itself.
            var losesFollowers = i == Lines.Count - 1 && Lines.Count < total;
            if (!losesFollowers && !isTooWide(width))
                continue;

            var dots = Text.Shape(Ellipsis, Text.Glyphs[start].Face).Advance;
            // May remove every character, which leaves the dots alone on the line.
            while (end > start && isTooWide(Text.WidthOf(start, end) + dots))
                end--;
            end = Text.InkEnd(start, end);
            // Counts the dots in the width, so that alignment and Size include them.
            Lines[i] = new(start, end, Text.WidthOf(start, end) + dots);
            shortenedLines.Add(i);
        }
    }
}
