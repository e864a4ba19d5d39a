/*
 * Lets Skia draw into an SDL surface in ordinary memory, which Present copies to the window. Begin
 * has to come first, as it creates that buffer, and it keeps the buffer until the size changes.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Ostralbum.Desktop;

/// <summary>Draws in memory and copies the result to the window, for machines without usable OpenGL.</summary>
internal sealed unsafe class CpuSurface(SDL_Window* window) : IWindowSurface
{
    private SDL_Surface* pixels;
    private SKSurface? surface;

    public string Kind => "CPU";
    public string DeviceName => "none";
    public int MemoryMegabytes => 0;
    public string Description => Kind;
    public GlScreen? Gl => null;

    public SKCanvas Begin(int width, int height)
    {
        if (surface is null || pixels->w != width || pixels->h != height)
        {
            Dispose();
            pixels = SDL_CreateSurface(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            // Both libraries share this memory, so the layouts must agree: XRGB8888 lies in
            // little-endian memory as B, G, R, X.
            var format = new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
            surface = SKSurface.Create(format, pixels->pixels, pixels->pitch);
        }
        return surface.Canvas;
    }

    public void Present()
    {
        SDL_BlitSurface(pixels, null, SDL_GetWindowSurface(window), null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        // Skia's surface goes first, because it draws into the SDL surface's memory. Before the
        // first Begin both are null, which SDL accepts too.
        surface?.Dispose();
        SDL_DestroySurface(pixels);
    }
}
