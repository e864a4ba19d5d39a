using SkiaSharp;

namespace Orvo.Engine;

/// <summary>Draws the current run's scene, on the GPU or on the CPU.</summary>
public sealed class Renderer : IDisposable
{
    private static readonly RunLocal<Renderer> current = new(() => new Renderer());

    private readonly DisplayList list = new(forHits: false);
    private readonly Painter painter;
    private readonly KeptPicture keptPicture;
    private readonly Queue<Flattened> toPaintAhead = [];
    private bool hasAskedForFrame;

    private Renderer()
    {
        painter = new(list);
        keptPicture = new(list, painter);
    }

    /// <summary>
    /// Draws a frame onto an untransformed canvas of the <see cref="Screen"/>'s size. It keeps pictures of what does
    /// not change, so all frames of a run must go to the same GPU, or all to none.
    /// </summary>
    /// <param name="screen">The window's frame buffer, where the canvas draws on one through OpenGL.</param>
    public static void Draw(SKCanvas canvas, GlScreen? screen = null) => current.Value.draw(canvas, screen);

    /// <summary>Draws a frame on the CPU, every graphic afresh.</summary>
    public static SKBitmap Snapshot()
    {
        var bitmap = new SKBitmap(Screen.Width, Screen.Height);
        using var canvas = new SKCanvas(bitmap);
        current.Value.drawAfresh(canvas);
        return bitmap;
    }

    /// <summary>Writes a <see cref="Snapshot"/> to a file, creating its folder.</summary>
    public static void SavePng(string path)
    {
        using var bitmap = Snapshot();
        using var pixels = bitmap.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2));
        new FileInfo(path).Directory?.Create();
        using var file = File.Create(path);
        png?.SaveTo(file);
    }

    /// <summary>Frees the pictures and paints; the run disposes its renderer when it ends.</summary>
    public void Dispose()
    {
        keptPicture.Dispose();
        painter.Dispose();
    }

    // Posted, because the host clears the flag once this frame is drawn.
    internal static void KeepDrawing()
    {
        var renderer = current.Value;
        if (!renderer.hasAskedForFrame)
            Runtime.Current.Post(static () => Runtime.Current.NeedsRedraw = true);
        renderer.hasAskedForFrame = true;
    }

    internal static void PaintAhead(Flattened flattened)
    {
        var renderer = current.Value;
        if (renderer.toPaintAhead.Contains(flattened))
            return;
        renderer.toPaintAhead.Enqueue(flattened);
        KeepDrawing();
    }

    private void draw(SKCanvas canvas, GlScreen? screen)
    {
        hasAskedForFrame = false;
        list.Collect(flattenFor: canvas);
        painter.Draw(canvas, keptPicture.Draw(canvas, screen), except: keptPicture.Kept);
        // The frame is drawn; what follows prepares later frames, and is done while the frame's own pixels are being
        // filled in.
        if (screen is not null && canvas.Context is GRContext gpu)
            screen.HandOver(gpu);
        var hasPainted = list.HasPaintedPicture || keptPicture.HasPainted || paintAhead(canvas);
        // A frame that had to paint, or one in which the pointer is held, leaves what waits for the next.
        if (toPaintAhead.Count > 0)
            KeepDrawing();
        Textures.EndFrame(canvas, hasPainted);
    }

    // One picture in a frame that paints none of its own, and none while the pointer is held, since whatever it drags
    // wants every frame alike. Those that wait for pixels are asked again in the next frame.
    private bool paintAhead(SKCanvas canvas)
    {
        if (toPaintAhead.Count == 0 || Mouse.IsDown)
            return false;
        var hasPainted = false;
        for (var turns = toPaintAhead.Count; turns > 0 && !hasPainted; turns--)
        {
            var flattened = toPaintAhead.Dequeue();
            var ahead = flattened.PaintAhead(canvas);
            if (ahead == Flattened.Ahead.Waiting)
                toPaintAhead.Enqueue(flattened);
            hasPainted = ahead == Flattened.Ahead.Painted;
        }
        return hasPainted;
    }

    private void drawAfresh(SKCanvas canvas)
    {
        hasAskedForFrame = false;
        list.Collect();
        canvas.Clear(SKColors.Black);
        painter.Draw(canvas, ..);
    }
}
