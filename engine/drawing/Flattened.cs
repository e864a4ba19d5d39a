using SkiaSharp;

namespace Orvo.Engine;

/// <summary>
/// Lets its node's subtree be drawn as one picture while nothing in it changes, however the node slides and turns in
/// its plane. The subtree must keep within the node's rectangle and hold no canvas. Hits are not affected.
/// </summary>
public sealed class Flattened : Graphic
{
    private const float LongestSide = 4096;
    private const float UnnoticedShift = 0.05f;

    private readonly DisplayList content = new(forHits: false);
    private readonly DisplayMemory memory = new();
    private readonly Painter painter;
    private Placement lastPlacement;
    private SKImage? image;
    private bool isOnPixels;

    // The part of a pixel by which the node's corner lies inside the picture.
    private Vector2 inset;

    public Flattened()
    {
        painter = new(content);
        TakesHits = false;
    }

    /// <summary>Brings the picture up to date where that pays, and tells whether it can stand in for the subtree.</summary>
    /// <param name="mayPaint">Cleared by painting, so that no frame has to paint several pictures.</param>
    internal bool StandsIn(Placement placement, SKCanvas target, ref bool mayPaint)
    {
        var rect = Node.Rect;
        var scale = placement.ScaleAt(rect.Center);
        var rests = placement.IsCloseTo(lastPlacement, rect);
        lastPlacement = placement;
        if (!placement.KeepsShape || Math.Max(rect.Width, rect.Height) * scale > LongestSide || hasChanged(scale))
            return false;

        // At rest the picture has to lie exactly on the screen's pixels, or it would stay blurred.
        var corner = placement.UprightCornerOf(rect);
        if (mayPaint && (image is null || (rests && corner is not null && !linesUp())))
        {
            paint(
                target,
                scale,
                corner is { } point ? point - Vector2.Round(point, MidpointRounding.ToNegativeInfinity) : default
            );
            mayPaint = false;
        }
        isOnPixels = linesUp();
        if (image is not null && corner is not null && !isOnPixels)
            Renderer.KeepDrawing();
        return image is not null;

        bool linesUp() =>
            corner - inset is { } origin && Vector2.Distance(origin, Vector2.Round(origin)) < UnnoticedShift;
    }

    protected internal override void Draw(in DrawContext context)
    {
        context.Canvas.Scale(1 / context.PixelsPerUnit);
        context.Paint.IsAntialias = !isOnPixels;
        var sampling = new SKSamplingOptions(isOnPixels ? SKFilterMode.Nearest : SKFilterMode.Linear);
        context.Canvas.DrawImage(image, -inset.X, -inset.Y, sampling, context.Paint);
    }

    protected override void OnDisable()
    {
        release();
        memory.Forget();
    }

    protected override void OnDestroy() => painter.Dispose();

    private bool hasChanged(float scale)
    {
        content.CollectFlat(Node, scale, Vector2.Zero);
        if (memory.Matches(content))
            return false;
        memory.Remember(content, content.Items.Length);
        release();
        return true;
    }

    private void paint(SKCanvas target, float scale, Vector2 wantedInset)
    {
        release();
        inset = wantedInset;
        content.CollectFlat(Node, scale, inset);
        using var surface = target.CreateOffscreen(content.Area.Size.ToSizeI());
        if (surface is null)
            return;
        surface.Canvas.Clear();
        painter.Draw(surface.Canvas, ..);
        image = surface.Snapshot();
        MarkChanged();
    }

    private void release()
    {
        image?.Dispose();
        image = null;
    }
}
