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
    private bool isPaintedAhead;

    // Where a picture painted ahead is to be lined up with the pixels, if not where the node waits.
    private Node? restingPlace;

    // The part of a pixel by which the node's corner lies inside the picture.
    private Vector2 inset;

    public Flattened()
    {
        painter = new(content);
        TakesHits = false;
    }

    /// <summary>
    /// Has the picture of an inactive node painted in a later frame that paints nothing else, as the subtree will look
    /// once it is active, at the scale at which it lies now. The frame that first shows it, at that scale, then need not
    /// paint it nor hand the pixels of its pictures to the GPU; if anything in it has changed by then, it is painted as
    /// it would have been.
    /// </summary>
    /// <param name="restsAt">
    /// A node whose rectangle this one will cover at rest, at the same scale and in the same canvas, if it is not to rest
    /// where it waits: the picture then lies on the pixels there, and need not be painted again when it arrives.
    /// </param>
    public void PaintAhead(Node? restsAt = null)
    {
        restingPlace = restsAt;
        Renderer.PaintAhead(this);
    }

    /// <summary>Lets go of the picture, as an inactive node put away for long should, though it was painted ahead.</summary>
    public void Forget()
    {
        release();
        memory.Forget();
    }

    /// <summary>Brings the picture up to date where that pays, and tells whether it can stand in for the subtree.</summary>
    /// <param name="mayPaint">Cleared by painting, so that no frame has to paint several pictures.</param>
    internal bool StandsIn(Placement placement, SKCanvas target, ref bool mayPaint)
    {
        var rect = Node.Rect;
        var scale = placement.ScaleAt(rect.Center);
        var rests = placement.IsCloseTo(lastPlacement, rect);
        lastPlacement = placement;
        if (!fitsPicture(placement, scale) || hasChanged(scale))
            return false;

        // At rest the picture has to lie exactly on the screen's pixels, or it would stay blurred. One painted ahead
        // was lined up with the place where it waited, which an upright one shows only if it lies on the same pixels.
        var corner = placement.UprightCornerOf(rect);
        if (isPaintedAhead && corner is not null && !linesUp())
            release();
        isPaintedAhead = false;
        if (mayPaint && (image is null || (rests && corner is not null && !linesUp())))
        {
            paint(target, scale, insetAt(corner));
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

    protected override void OnDisable() => Forget();

    protected override void OnDestroy()
    {
        release();
        painter.Dispose();
    }

    /// <summary>
    /// Paints the picture of an inactive node that has none, or one that no longer shows what it holds, once the pixels
    /// of its pictures are there.
    /// </summary>
    internal Ahead PaintAhead(SKCanvas target)
    {
        if (!IsAlive || IsActiveAndEnabled || Node.GetInParents<Canvas>()?.Root is not { } canvas)
            return Ahead.Unwanted;
        var rect = Node.Rect;
        var placement = canvas.Projection.Place(Node);
        var scale = placement.ScaleAt(rect.Center);
        if (!fitsPicture(placement, scale))
            return Ahead.Unwanted;

        content.CollectFlat(Node, scale, Vector2.Zero, asIfActive: true);
        if (image is not null && memory.Matches(content))
            return Ahead.Unwanted;
        foreach (ref readonly var item in content.Items)
        {
            // Painted now, it would be painted again when they arrive, or would make them on this thread.
            if (item.Graphic is Picture { IsWaitingForPixels: true })
                return Ahead.Waiting;
        }
        memory.Remember(content, content.Items.Length);
        var corner = restingPlace is { IsAlive: true } resting
            ? canvas.Projection.Place(resting).UprightCornerOf(resting.Rect)
            : placement.UprightCornerOf(rect);
        paint(target, scale, insetAt(corner), asIfActive: true);
        isPaintedAhead = image is not null;
        return Ahead.Painted;
    }

    internal enum Ahead
    {
        Painted,
        Waiting,
        Unwanted,
    }

    // A picture is flat and has a size that the GPU takes.
    private bool fitsPicture(Placement placement, float scale) =>
        placement.KeepsShape && Math.Max(Node.Rect.Width, Node.Rect.Height) * scale <= LongestSide;

    private bool hasChanged(float scale)
    {
        content.CollectFlat(Node, scale, Vector2.Zero);
        if (memory.Matches(content))
            return false;
        memory.Remember(content, content.Items.Length);
        release();
        return true;
    }

    private void paint(SKCanvas target, float scale, Vector2 wantedInset, bool asIfActive = false)
    {
        release();
        inset = wantedInset;
        content.CollectFlat(Node, scale, inset, asIfActive);
        using var surface = target.CreateOffscreen(content.Area.Size.ToSizeI());
        if (surface is null)
            return;
        surface.Canvas.Clear();
        painter.Draw(surface.Canvas, ..);
        image = surface.Snapshot();
        MarkChanged();
    }

    // The part of a pixel by which an upright corner lies beyond one, so that the picture can be lined up with it.
    private static Vector2 insetAt(Vector2? corner) =>
        corner is { } point ? point - Vector2.Round(point, MidpointRounding.ToNegativeInfinity) : default;

    private void release()
    {
        image?.Dispose();
        image = null;
    }
}
