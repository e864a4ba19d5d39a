using SkiaSharp;

namespace Ostralbum.Desktop;

/// <summary>Gets Skia's drawing onto a window.</summary>
internal interface IWindowSurface : IDisposable
{
    string Description { get; }

    /// <summary>Gives the canvas for the next frame, which is this many pixels large.</summary>
    SKCanvas Begin(int width, int height);
    void Present();
}
