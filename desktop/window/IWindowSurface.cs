using SkiaSharp;

namespace Ostralbum.Desktop;

/// <summary>Gets Skia's drawing onto a window.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>"OpenGL", or "CPU" where no usable driver was found.</summary>
    string Kind { get; }
    string DeviceName { get; }

    /// <summary>The graphics device's memory; 0 when its driver does not say.</summary>
    int MemoryMegabytes { get; }
    string Description { get; }

    /// <summary>The window's frame buffer, where the canvas draws on it through OpenGL.</summary>
    GlScreen? Gl { get; }

    /// <summary>Gives the canvas for the next frame, which is this many pixels large.</summary>
    SKCanvas Begin(int width, int height);
    void Present();
}
