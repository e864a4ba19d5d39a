using SkiaSharp;

namespace Orvo.Engine;

/// <summary>Draws the graphics of a display list through their masks.</summary>
internal sealed class Painter(DisplayList list) : IDisposable
{
    private readonly SKPaint paint = new();
    private readonly SKRoundRect roundedClip = new();
    private int appliedClip;

    public void Draw(SKCanvas canvas, Range items)
    {
        appliedClip = DisplayList.NoClip;
        var untouched = canvas.Save();
        canvas.ClipRect(list.Area);
        foreach (ref readonly var item in list.Items[items])
        {
            clipTo(canvas, item.Clip);
            draw(canvas, item);
        }
        canvas.RestoreToCount(untouched);
        paint.Reset();
    }

    public void Dispose()
    {
        paint.Dispose();
        roundedClip.Dispose();
    }

    private void draw(SKCanvas canvas, in DisplayList.Item item)
    {
        var rect = item.Graphic.Node.Rect;
        var tint = item.Graphic.Color.WithAlpha(item.Graphic.Alpha * item.Opacity).ToSkia();
        paint.Reset();
        paint.IsAntialias = true;
        paint.Color = tint;

        var before = canvas.Save();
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
