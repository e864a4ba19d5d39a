/*
 * Draws a full ring and over it an arc whose start angle comes from the clock: at 2 seconds, 600 %
 * 360 gives 240 degrees.
 */
using SkiaSharp;

namespace Ostralbum.Look;

/// <summary>An arc that runs round a faint ring in real time. Its node should be square.</summary>
public sealed class Spinner : Graphic
{
    private const float DegreesPerSecond = 300;
    private const float ArcDegrees = 100;
    private const float LineShare = 0.12f;
    private const float RingOpacity = 0.25f;

    protected override void Draw(in DrawContext context)
    {
        var paint = context.Paint;
        paint.IsStroke = true;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.StrokeWidth = context.Bounds.Width * LineShare;
        // A stroke lies half on either side of its line, so the oval shrinks by half the width to
        // stay inside the bounds: by 6 if they are 100 wide.
        var ring = SKRect.Inflate(context.Bounds, -paint.StrokeWidth / 2, -paint.StrokeWidth / 2);

        paint.Color = context.Tint.WithAlpha((byte)(context.Tint.Alpha * RingOpacity));
        context.Canvas.DrawOval(ring, paint);
        paint.Color = context.Tint;
        context.Canvas.DrawArc(ring, Clock.RealTime * DegreesPerSecond % 360, ArcDegrees, false, paint);
        context.KeepDrawing();
    }
}
