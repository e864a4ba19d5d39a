using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Ostralbum.Benchmarks;

/// <summary>The way in which both the game and the floor are measured.</summary>
internal sealed unsafe class Meter
{
    public const float FrameSeconds = 1 / 60f;

    public static readonly WindowSize WindowSize = new(1280, 720);

    private static readonly ResidentSize resident = new();

    private readonly SDL_Window* window;
    private readonly delegate* unmanaged<void> glFinish;
    private long frameStart;

    /// <summary>Switches vertical sync off, since waiting for the display is no work.</summary>
    public Meter(SDL_Window* window)
    {
        if (SDL_GL_GetCurrentContext() is null)
            throw new InvalidOperationException("The benchmarks need OpenGL 3.2.");
        this.window = window;
        glFinish = (delegate* unmanaged<void>)SDL_GL_GetProcAddress("glFinish");
        SDL_GL_SetSwapInterval(0);
        SDL_SetHint(SDL_HINT_WINDOW_ACTIVATE_WHEN_RAISED, "0");
    }

    public static double PeakMegabytes
    {
        get
        {
            using var process = Process.GetCurrentProcess();
            return process.PeakWorkingSet64 / (1024.0 * 1024);
        }
    }

    /// <summary>Taken after every frame, so it reads the kernel's figure without allocating, where there is one.</summary>
    public static double ResidentMegabytes => resident.Megabytes;

    /// <summary>Whether frames come sixty times a second, as in play, rather than as fast as they can.</summary>
    public bool IsPaced { get; set; } = true;

    public double MillisecondsInFrame => Stopwatch.GetElapsedTime(frameStart).TotalMilliseconds;

    /// <summary>A window that is covered is cheaper to show, and game and floor take turns.</summary>
    public void BringToFront()
    {
        SDL_RaiseWindow(window);
        SDL_SyncWindow(window);
        // The real pointer, which now enters the window, must not get in the way of the made-up one.
        SDL_PumpEvents();
        SDL_FlushEvents((uint)SDL_EventType.SDL_EVENT_WINDOW_FIRST, (uint)SDL_EventType.SDL_EVENT_MOUSE_WHEEL);
    }

    public void BeginFrame()
    {
        if (IsPaced && 1000 * FrameSeconds - MillisecondsInFrame is > 0 and var rest)
            SDL_DelayNS((ulong)(rest * 1e6));
        frameStart = Stopwatch.GetTimestamp();
    }

    /// <summary>Waits until the GPU has done its part too, and gives the frame's milliseconds.</summary>
    public double EndFrame()
    {
        glFinish();
        return MillisecondsInFrame;
    }
}
