using SkiaSharp;

namespace Orvo.Engine;

/// <summary>
/// One picture of the hindmost graphics for as long as they do not change, such as the desk and the page that lies
/// still. Copying it costs less than drawing layer upon layer, above all where OpenGL runs in software.
/// </summary>
internal sealed class StillBackground(DisplayList list, Painter painter) : IDisposable
{
    // In screens full of pixels: what it takes to be worth a picture, and to be worth adding to it.
    private const float LeastOverdraw = 1.2f;
    private const float LeastAddition = 0.2f;

    private readonly DisplayMemory lastFrame = new();
    private readonly DisplayMemory painted = new();
    private readonly SKPaint copy = new() { BlendMode = SKBlendMode.Src };
    private SKSurface? surface;
    private SKSizeI size;

    /// <summary>Whether the latest frame painted the picture, or added to it.</summary>
    public bool HasPainted { get; private set; }

    public void Dispose()
    {
        surface?.Dispose();
        surface = null;
        copy.Dispose();
    }

    /// <summary>Begins a frame, and tells how many of the list's graphics are drawn with that.</summary>
    public int Draw(SKCanvas canvas)
    {
        HasPainted = false;
        if (size != new SKSizeI(Screen.Width, Screen.Height))
        {
            surface?.Dispose();
            surface = null;
            size = new SKSizeI(Screen.Width, Screen.Height);
        }
        // A frame that changes what lies at the back, such as the first of a page turn, mostly has new graphics to
        // draw in front as well; painting the picture afresh waits for the next frame, which has less to do.
        var hasJustForgotten = false;
        if (surface is null || painted.CountUnchanged(list) < painted.Count)
        {
            hasJustForgotten = painted.Count > 0;
            painted.Forget();
        }

        var still = lastFrame.CountUnchanged(list);
        lastFrame.Remember(list, list.Items.Length);
        if (
            !hasJustForgotten
            && still > painted.Count
            && screensIn(painted.Count..still) >= (painted.Count > 0 ? LeastAddition : LeastOverdraw)
        )
            paintUpTo(still, canvas);

        if (surface is null || painted.Count == 0)
            canvas.Clear(SKColors.Black);
        else
            surface.Draw(canvas, 0, 0, copy);
        return painted.Count;
    }

    private void paintUpTo(int count, SKCanvas target)
    {
        surface ??= target.CreateOffscreen(size);
        if (surface is null)
            return;

        HasPainted = true;
        var first = painted.Count;
        if (first == 0)
            surface.Canvas.Clear(SKColors.Black);
        painted.Remember(list, count);
        painter.Draw(surface.Canvas, first..count);
    }

    private float screensIn(Range items)
    {
        var screen = list.Area;
        var pixels = 0f;
        foreach (ref readonly var item in list.Items[items])
        {
            var bounds = SKRect.Intersect(screen, item.Placement.BoundsOf(item.Graphic.Node.Rect, 0, screen));
            pixels += bounds.Width * bounds.Height;
        }
        return pixels / (screen.Width * screen.Height);
    }
}
