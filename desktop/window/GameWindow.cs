/*
 * Opens the window, decides how it is drawn on and reports its size, density and refresh rate. The
 * constructor starts SDL's video and tries a window with OpenGL; if the window or its GlSurface
 * cannot be made, it opens a plain one with a CpuSurface. The window stays hidden until its
 * minimum size and icon are set. Dispose releases the surface, the window and then SDL itself.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Ostralbum.Desktop;

/// <summary>The SDL window and the surface that the game is drawn on.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Ostralbum";
    private const string IconFile = "art/brand/app_icon.skp";
    private const int IconPixels = 128;
    private const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE
        | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
        | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    /// <param name="size">Without one, the window takes most of the screen.</param>
    public GameWindow(WindowSize? size, string contentFolder)
    {
        StartVideo();
        // Comes after StartVideo, since comfortableSize asks SDL about the display.
        var (width, height) = size ?? comfortableSize();

        GlSurface.RequestFormat();
        Handle = SDL_CreateWindow(Title, width, height, Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (Handle is not null && GlSurface.TryCreate(Handle) is { } gl)
            Surface = gl;
        else
        {
            // Read before the calls below, which could replace SDL's last error message.
            OpenGlProblem = SDL_GetError() ?? "";
            SDL_DestroyWindow(Handle);
            // Under X11, SDL would reopen the window for each way of showing the pixels that it tries.
            if (SDL_GetCurrentVideoDriver() == "x11")
                SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
            // Made anew without the OpenGL flag. If this fails too, there is nothing left to draw
            // on, and the start ends with an exception.
            Handle = SDL_CreateWindow(Title, width, height, Flags);
            if (Handle is null)
                throw new StartupException($"Cannot open a window: {SDL_GetError()}");
            Surface = new CpuSurface(Handle);
        }

        SDL_SetWindowMinimumSize(Handle, WindowSize.Minimum.Width, WindowSize.Minimum.Height);
        setIcon(Path.Combine(contentFolder, IconFile));
        SDL_ShowWindow(Handle);
    }

    internal SDL_Window* Handle { get; }
    internal IWindowSurface Surface { get; }

    /// <summary>Why the window draws on the CPU; null when it uses OpenGL.</summary>
    internal string? OpenGlProblem { get; }

    /// <summary>Pixels per window unit.</summary>
    internal float Density => SDL_GetWindowPixelDensity(Handle);

    internal (int Width, int Height) Pixels
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            // At least 1 each way, so that a surface can be created even when SDL reports 0.
            return (Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    internal float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle));
            // Assumes 60 when the display's mode is unknown or gives no rate.
            return mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : 60;
        }
    }

    public void Dispose()
    {
        // The surface may hold an OpenGL context that belongs to the window, so it goes before the
        // window, and SDL_Quit comes last.
        Surface.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    internal static void StartVideo()
    {
        // Set before SDL_Init, which picks the video driver and reads its hints while starting it.
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_APP_ID, "ostralbum");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        // Through XInput2 a quick click arrives twice under window managers that grab the button and replay it.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        // Left to itself, SDL settles for a driver that shows nothing. SDL_VIDEO_DRIVER still overrides this.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, waylandFirst() ? "wayland,x11" : "x11");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException($"There is no display to open a window on ({SDL_GetError()}).");

        static bool waylandFirst() => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
    }

    private static WindowSize comfortableSize()
    {
        SDL_Rect free;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &free))
            return WindowSize.Minimum;
        // Takes 85% of the largest 16:9 area that fits. With 1920 by 1040 usable, the width would
        // allow 1080, so 1040 counts: the height becomes 884 and the width 1571, with fractions
        // dropped. The minimum height wins if it is larger.
        var height = Math.Max((int)(0.85f * Math.Min(free.h, free.w * 9 / 16)), WindowSize.Minimum.Height);
        return new(height * 16 / 9, height);
    }

    private void setIcon(string file)
    {
        // A missing file, or one that Skia cannot deserialize, only leaves the window without this
        // icon.
        using var picture = File.Exists(file) ? SKPicture.Deserialize(File.ReadAllBytes(file)) : null;
        if (picture is null)
            return;
        using var image = SKImage.FromPicture(picture, new(IconPixels, IconPixels));
        var icon = SDL_CreateSurface(IconPixels, IconPixels, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        // ARGB8888 lies in little-endian memory as B, G, R, A. ReadPixels also converts to the
        // straight alpha that SDL expects of a surface.
        var format = new SKImageInfo(IconPixels, IconPixels, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        image.ReadPixels(format, icon->pixels, icon->pitch);
        SDL_SetWindowIcon(Handle, icon);
        SDL_DestroySurface(icon);
    }
}
