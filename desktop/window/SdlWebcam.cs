/*
 * Opens the first camera that SDL lists and turns its frames into Skia images. A webcam from
 * TryOpen holds one start of SDL's camera subsystem, which Dispose gives back after closing the
 * camera.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Ostralbum.Desktop;

/// <summary>The system's first webcam.</summary>
internal sealed unsafe class SdlWebcam(SDL_Camera* camera) : IWebcam
{
    public static SdlWebcam? TryOpen()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_CAMERA))
            return null;

        // SDL converts and scales from whatever the camera offers.
        var format = new SDL_CameraSpec
        {
            format = SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888,
            colorspace = SDL_Colorspace.SDL_COLORSPACE_SRGB,
            width = 1280,
            height = 720,
            framerate_numerator = 30,
            framerate_denominator = 1,
        };
        using var cameras = SDL_GetCameras();
        var opened = cameras is { Count: > 0 } ? SDL_OpenCamera(cameras[0], &format) : null;
        if (opened is not null)
            return new SdlWebcam(opened);

        // SDL counts the starts of a subsystem, so a failed opening has to give its own back.
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_CAMERA);
        return null;
    }

    public SKImage? NextFrame()
    {
        // Null when no new frame is ready, which is usual between two frames.
        var frame = SDL_AcquireCameraFrame(camera, null);
        if (frame is null)
            return null;

        // Makes a copy with a defined alpha byte, so the camera's frame can be returned at once.
        var opaque = SDL_ConvertSurface(frame, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        SDL_ReleaseCameraFrame(camera, frame);
        if (opaque is null)
            return null;

        var layout = new SKImageInfo(opaque->w, opaque->h, SKColorType.Bgra8888, SKAlphaType.Opaque);
        var image = SKImage.FromPixelCopy(layout, opaque->pixels, opaque->pitch);
        // The image has its own copy of the pixels by now.
        SDL_DestroySurface(opaque);
        return image;
    }

    public void Dispose()
    {
        SDL_CloseCamera(camera);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_CAMERA);
    }
}
