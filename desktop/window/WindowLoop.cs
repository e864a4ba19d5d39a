using System.Diagnostics;
using static SDL.SDL3;

namespace Ostralbum.Desktop;

/// <summary>One run of the engine in a window: takes events, steps frames and draws those that changed.</summary>
public sealed unsafe class WindowLoop : IDisposable
{
    // With nothing on the move, frames only serve timers and web requests. Input ends the wait at once.
    private const double IdleFramesPerSecond = 20;
    private const double SecondsUntilIdle = 0.5;

    private readonly GameWindow window;
    private readonly WindowHost host;
    private readonly WindowEvents events;
    private readonly Stopwatch stopwatch = new();
    private double lastActivity;

    public WindowLoop(GameWindow window, Installation installation)
    {
        this.window = window;
        host = new(window, installation);
        Runtime = new(TimeProvider.System);
        Runtime.Platform.Attach(host);
        events = new(window, Runtime);
        UriListDrops.Listen();
        if (window.OpenGlProblem is { } problem)
            Log.Warning($"OpenGL is not usable, so the game draws on the CPU. {problem}");
        else
            Log.Info($"Drawing with {window.Surface.Description}.");
    }

    /// <summary>Raised by <see cref="Run"/> when a frame has gone to the screen.</summary>
    public event Action? FrameDrawn;

    public Runtime Runtime { get; }

    private double now => stopwatch.Elapsed.TotalSeconds;

    /// <summary>Plays in real time until the window is closed, the game quits or the token is cancelled.</summary>
    public void Run(CancellationToken stop)
    {
        using var quitOnStop = stop.Register(host.Quit);
        stopwatch.Restart();
        double lastFrame = 0;
        double due = 0;
        while (!events.QuitRequested)
        {
            var start = now;
            Update((float)(start - lastFrame));
            if (Draw())
                FrameDrawn?.Invoke();
            lastFrame = start;
            due = Math.Max(due + framePeriod(), now);
            waitForNextFrame(start, due);
        }
    }

    /// <summary>Takes the waiting events and steps the game by one frame.</summary>
    public void Update(float seconds)
    {
        var (width, height) = window.Pixels;
        if ((width, height) != (Screen.Width, Screen.Height))
            Screen.Resize(width, height);
        if (events.Pump())
            lastActivity = now;

        Runtime.Step(seconds);
        // Resuming comes after the step that lets the clocks catch up, so the game can tell how long it was away.
        Runtime.Platform.SetPaused(events.IsMinimised);
    }

    /// <summary>Draws the game if it has changed, and tells whether it had.</summary>
    public bool Draw()
    {
        if (!Runtime.NeedsRedraw || events.IsMinimised)
            return false;

        Runtime.NeedsRedraw = false;
        var canvas = window.Surface.Begin(Screen.Width, Screen.Height);
        Log.Guard((canvas, window.Surface.Gl), static frame => Renderer.Draw(frame.canvas, frame.Gl));
        window.Surface.Present();
        lastActivity = now;
        return true;
    }

    public void Dispose()
    {
        Runtime.Dispose();
        host.Dispose();
    }

    /// <summary>A whole number of the display's refreshes, and a little less, so that vertical sync sets the pace.</summary>
    private double framePeriod()
    {
        var refreshRate = window.RefreshRate;
        var refreshes = Host.TargetFrameRate > 0 ? Math.Max((int)((refreshRate + 1) / Host.TargetFrameRate), 1) : 1;
        return 0.99 * refreshes / refreshRate;
    }

    private void waitForNextFrame(double start, double due)
    {
        if (events.QuitRequested)
            return;
        if (events.IsMinimised)
            events.WaitUntilRestored();
        else if (now - lastActivity > SecondsUntilIdle)
            SDL_WaitEventTimeout(null, (int)Math.Max(1000 * (start + 1 / IdleFramesPerSecond - now), 0));
        else if (due - now is > 0 and var rest)
            SDL_DelayNS((ulong)(rest * 1e9));
    }
}
