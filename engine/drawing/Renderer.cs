using SkiaSharp;

namespace Orvo.Engine;

/// <summary>Draws the current run's scene, on the GPU or on the CPU.</summary>
public sealed class Renderer
{
    private static readonly RunLocal<Renderer> current = new(() => new Renderer());

    private readonly DisplayList list = new(forHits: false);
    private readonly SKPaint paint = new();
    private readonly SKRoundRect roundedClip = new();
    private int appliedClip;
    private bool hasAskedForFrame;

    private Renderer() { }

    /// <summary>Draws a frame onto an untransformed canvas of the <see cref="Screen"/>'s size.</summary>
    public static void Draw(SKCanvas canvas) => current.Value.draw(canvas);

    /// <summary>Draws a frame on the CPU.</summary>
    public static SKBitmap Snapshot()
    {
        var bitmap = new SKBitmap(Screen.Width, Screen.Height);
        using var canvas = new SKCanvas(bitmap);
        Draw(canvas);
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
        Textures.BeginFrame(canvas);
        hasAskedForFrame = false;
        appliedClip = DisplayList.NoClip;
        list.Collect();

        canvas.Clear(SKColors.Black);
        var untouched = canvas.Save();
        canvas.ClipRect(DisplayList.ScreenArea);
        foreach (ref readonly var item in list.Items)
        {
            clipTo(canvas, item.Clip);
            draw(canvas, item);
        }
        canvas.RestoreToCount(untouched);
        paint.Reset();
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
