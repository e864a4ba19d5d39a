using SkiaSharp;

namespace Orvo.Engine;

/// <summary>Conversions from the engine's values to Skia's.</summary>
public static class SkiaExtensions
{
    public static SKColor ToSkia(this Color color) =>
        new(toByte(color.R), toByte(color.G), toByte(color.B), toByte(color.A));

    /// <summary>Converts between a screen point and a pixel of Skia, which counts from the top.</summary>
    internal static Vector2 FlipOnScreen(this Vector2 point) => new(point.X, Screen.Height - point.Y);

    private static byte toByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);

    /// <summary>A surface beside the canvas's own, on its GPU if it has one; none if there is no room for it.</summary>
    /// <param name="isOpaque">
    /// Whether everything drawn there lies on an opaque ground. On the GPU such a surface has no alpha and is laid out
    /// from the top, and so blends as a window's frame buffer does, to the pixel.
    /// </param>
    internal static SKSurface? CreateOffscreen(this SKCanvas canvas, SKSizeI size, bool isOpaque = false)
    {
        if (canvas.Context is not { } gpu)
            return SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        if (!isOpaque)
            return SKSurface.Create(gpu, budgeted: true, new SKImageInfo(size.Width, size.Height));
        var format = new SKImageInfo(size.Width, size.Height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        return SKSurface.Create(gpu, budgeted: true, format, sampleCount: 0, GRSurfaceOrigin.TopLeft);
    }
}
