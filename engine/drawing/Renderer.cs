using SkiaSharp;

namespace Orvo.Engine;

/// <summary>Draws the current run's scene, on the GPU or on the CPU.</summary>
public sealed class Renderer : IDisposable
{
    private static readonly RunLocal<Renderer> current = new(() => new Renderer());

    private readonly DisplayList list = new(forHits: false);
    private readonly Painter painter;
    private readonly KeptPicture keptPicture;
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
    public static void Draw(SKCanvas canvas) => current.Value.draw(canvas);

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

    private void draw(SKCanvas canvas)
    {
        hasAskedForFrame = false;
        list.Collect(flattenFor: canvas);
        painter.Draw(canvas, keptPicture.Draw(canvas));
        Textures.EndFrame(canvas, hasPainted: list.HasPaintedPicture || keptPicture.HasPainted);
    }

    private void drawAfresh(SKCanvas canvas)
    {
        hasAskedForFrame = false;
        list.Collect();
        canvas.Clear(SKColors.Black);
        painter.Draw(canvas, ..);
    }
}
