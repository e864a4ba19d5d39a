using SkiaSharp;

namespace Ostralbum.Desktop;

/// <summary>A running webcam.</summary>
public interface IWebcam : IDisposable
{
    /// <summary>The next picture, which the caller then owns, or null while there is none.</summary>
    SKImage? NextFrame();
}
