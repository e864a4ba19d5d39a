/*
 * Turns positions in the label's text into rectangles on the canvas, measured anew from the
 * label's text block at each draw. TextField sets the caret and the two stretches; Draw then
 * paints the caret, underlines the unfinished input and tints the selection. An empty stretch
 * draws nothing, so the default value stands for none.
 */
using SkiaSharp;

namespace Orvo.Engine;

/// <summary>Draws a text field's caret, selection and unfinished input over its label.</summary>
internal sealed class TextMarker : Graphic
{
    public const float CaretWidth = 2;

    private const float SelectionAlpha = 0.3f;

    private readonly Label label;

    public TextMarker(Label label)
    {
        this.label = label;
        TakesHits = false;
    }

    /// <summary>The gap that the caret stands in; none while it is hidden.</summary>
    public int? Caret
    {
        get;
        set => Set(ref field, value);
    }

    public (int Start, int End) Selection
    {
        get;
        set => Set(ref field, value);
    }

    public (int Start, int End) Composition
    {
        get;
        set => Set(ref field, value);
    }

    protected internal override void Draw(in DrawContext context)
    {
        var block = label.Block;
        if (Caret is { } caret)
        {
            var top = block.PositionOf(caret);
            context.Canvas.DrawRect(top.X, top.Y, CaretWidth, block.LineHeight, context.Paint);
        }
        foreach (var box in boxesOf(Composition, block))
            context.Canvas.DrawRect(box with { Top = box.Bottom - CaretWidth }, context.Paint);

        // This changes the paint that the caret and the underline use, so it must come after them.
        // A tint alpha of 255 becomes 76.
        context.Paint.Color = context.Tint.WithAlpha((byte)(context.Tint.Alpha * SelectionAlpha));
        foreach (var box in boxesOf(Selection, block))
            context.Canvas.DrawRect(box, context.Paint);
    }

    private static IEnumerable<SKRect> boxesOf((int Start, int End) stretch, TextBlock block)
    {
        foreach (var (index, line) in block.Lines.Index())
        {
            var (start, end) = (Math.Max(stretch.Start, line.Start), Math.Min(stretch.End, line.End));
            if (start >= end)
                continue;
            var (left, right) = (block.PositionOf(start, index), block.PositionOf(end, index));
            yield return new SKRect(left.X, left.Y, right.X, right.Y + block.LineHeight);
        }
    }
}
