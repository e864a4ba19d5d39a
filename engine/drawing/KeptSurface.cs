using SkiaSharp;

namespace Orvo.Engine;

/// <summary>An opaque surface that a picture is kept on, to be copied onto the window or onto another one.</summary>
internal sealed class KeptSurface : IDisposable
{
    private readonly SKSizeI size;
    private readonly (GlScreen Screen, GRContext Gpu, uint Texture, uint Framebuffer)? gl;

    private KeptSurface(SKSurface surface, SKSizeI size, (GlScreen, GRContext, uint, uint)? gl = null)
    {
        Surface = surface;
        this.size = size;
        this.gl = gl;
    }

    public SKSurface Surface { get; }

    /// <summary>A surface beside the canvas's own; none if there is no room for it.</summary>
    /// <param name="screen">The window's frame buffer, where the canvas draws on it.</param>
    public static KeptSurface? Create(SKCanvas canvas, SKSizeI size, GlScreen? screen)
    {
        if (
            screen is not null
            && canvas.Context is GRContext gpu
            && screen.Create(gpu, size) is (var surface, var texture, var framebuffer)
        )
            return new(surface, size, (screen, gpu, texture, framebuffer));
        return canvas.CreateOffscreen(size, isOpaque: true) is { } offscreen ? new(offscreen, size) : null;
    }

    /// <summary>Puts the picture in place of all that the window's canvas holds.</summary>
    public void Show(SKCanvas window, SKPaint copy)
    {
        if (gl is (var screen, var gpu, _, var framebuffer))
            screen.Copy(gpu, framebuffer, onto: null, size);
        else
            Surface.Draw(window, 0, 0, copy);
    }

    /// <summary>Puts the picture in place of all that another one holds, or of a part of it.</summary>
    public void CopyOnto(KeptSurface other, SKPaint copy, SKRectI? area = null)
    {
        if (gl is (var screen, var gpu, _, var framebuffer) && other.gl is (_, _, _, var onto))
        {
            screen.Copy(gpu, framebuffer, onto, size, area);
            return;
        }
        var canvas = other.Surface.Canvas;
        canvas.Save();
        if (area is { } part)
            canvas.ClipRect(part);
        Surface.Draw(canvas, 0, 0, copy);
        canvas.Restore();
    }

    public void Dispose()
    {
        Surface.Dispose();
        if (gl is not (var screen, var gpu, var texture, var framebuffer))
            return;
        // Drawing that Skia still holds may use the texture, and must reach OpenGL before it goes.
        gpu.Flush();
        screen.Delete(texture, framebuffer);
    }
}
