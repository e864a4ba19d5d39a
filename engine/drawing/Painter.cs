using SkiaSharp;

namespace Orvo.Engine;

/// <summary>Draws the graphics of a display list through their masks.</summary>
internal sealed class Painter(DisplayList list) : IDisposable
{
    private readonly SKPaint paint = new();
    private readonly SKRoundRect roundedClip = new();
    private int appliedClip;

    public void Draw(SKCanvas canvas, Range items) => Draw(canvas, items, except: []);

    /// <summary>Draws a range of the list but for some of its graphics.</summary>
    /// <param name="except">The indices in the list of those left out, in ascending order.</param>
    public void Draw(SKCanvas canvas, Range items, ReadOnlySpan<int> except)
    {
        var (start, length) = items.GetOffsetAndLength(list.Items.Length);
        var untouched = begin(canvas);
        for (var index = start; index < start + length; index++)
        {
            if (except.BinarySearch(index) < 0)
                drawItem(canvas, index);
        }
        end(canvas, untouched);
    }

    /// <summary>Draws only some of the list's graphics.</summary>
    /// <param name="only">Their indices in the list, in ascending order.</param>
    public void Draw(SKCanvas canvas, ReadOnlySpan<int> only)
    {
        var untouched = begin(canvas);
        foreach (var index in only)
            drawItem(canvas, index);
        end(canvas, untouched);
    }

    public void Dispose()
    {
        paint.Dispose();
        roundedClip.Dispose();
    }

    private int begin(SKCanvas canvas)
    {
        appliedClip = DisplayList.NoClip;
        var untouched = canvas.Save();
        canvas.ClipRect(list.Area);
        return untouched;
    }

    private void end(SKCanvas canvas, int untouched)
    {
        canvas.RestoreToCount(untouched);
        paint.Reset();
    }

    private void drawItem(SKCanvas canvas, int index)
    {
        ref readonly var item = ref list.Items[index];
        clipTo(canvas, item.Clip);
        draw(canvas, item);
    }

    private void draw(SKCanvas canvas, in DisplayList.Item item)
    {
        var rect = item.Graphic.Node.Rect;
        var tint = item.Graphic.Color.WithAlpha(item.Graphic.Alpha * item.Opacity).ToSkia();
        paint.Reset();
        paint.IsAntialias = true;
        paint.Color = tint;

        var before = canvas.Save();
        if (visibleBounds(item) is { } visible)
        {
            canvas.ResetMatrix();
            canvas.ClipRect(visible);
        }
        canvas.SetMatrix(item.Placement.ForDrawing(rect));
        try
        {
            item.Graphic.Draw(
                new DrawContext
                {
                    Graphic = item.Graphic,
                    Canvas = canvas,
                    Paint = paint,
                    Bounds = SKRect.Create(rect.Width, rect.Height),
                    Tint = tint,
                    Opacity = item.Opacity,
                    PixelsPerUnit = item.Placement.ScaleAt(rect.Center),
                }
            );
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
        canvas.RestoreToCount(before);
    }

    // Turned masks leave much less of a graphic than the rectangle around them, to which the GPU would otherwise keep
    // its work. Pixels beyond the soft edges are not touched either way, so keeping it to what is visible changes none.
    private SKRect? visibleBounds(in DisplayList.Item item)
    {
        const float Margin = 3;
        const float LeastSaving = 0.8f;

        Span<Vector2> outline = stackalloc Vector2[DisplayList.MostOutlinePoints];
        if (item.Clip == DisplayList.NoClip || list.OutlineOf(item, outline) is not { } count)
            return null;
        if (count == 0)
            return SKRect.Empty;
        var (min, max) = (outline[0], outline[0]);
        foreach (var point in outline[1..count])
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        var around = SKRectI.Ceiling(new SKRect(min.X, min.Y, max.X, max.Y), outwards: true);
        var bounds = SKRect.Inflate(around, Margin, Margin);
        var reach = item.Reach;
        return bounds.Width * bounds.Height < LeastSaving * reach.Width * reach.Height ? bounds : null;
    }

    // Leaves and enters only the masks in which two neighbouring graphics differ.
    private void clipTo(SKCanvas canvas, int wanted)
    {
        while (appliedClip > wanted)
        {
            canvas.Restore();
            appliedClip = list.Clips[appliedClip].Outer;
        }
        if (appliedClip == wanted)
            return;

        var (mask, placement, outer) = list.Clips[wanted];
        clipTo(canvas, outer);
        var rect = mask.Node.Rect;
        var bounds = SKRect.Create(rect.Width, rect.Height);
        canvas.Save();
        canvas.SetMatrix(placement.ForDrawing(rect));
        if (mask.CornerRadius > 0)
        {
            roundedClip.SetRect(bounds, mask.CornerRadius, mask.CornerRadius);
            canvas.ClipRoundRect(roundedClip, antialias: true);
        }
        else
        {
            canvas.ClipRect(bounds, antialias: true);
        }
        appliedClip = wanted;
    }
}
