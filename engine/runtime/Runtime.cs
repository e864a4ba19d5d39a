using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Orvo.Engine;

/// <summary>
/// One run of the game: its tree, its time and the order of a frame. A host creates it and steps it; game code
/// reaches it through <see cref="Current"/> and the static facades built on that.
/// </summary>
public sealed class Runtime : IDisposable
{
    [ThreadStatic]
    private static Runtime? current;

    private readonly ConcurrentQueue<Action> posted = new();
    private readonly HashSet<Task> backgroundWork = [];

    /// <param name="calendar">The source of the date and the time of day.</param>
    public Runtime(TimeProvider calendar)
    {
        Calendar = calendar;
        MakeCurrent();
        Root = Node.CreateTreeRoot(this);
    }

    public static Runtime Current => current ?? throw new InvalidOperationException("No game runs on this thread.");

    public static Runtime? CurrentOrNull => current;

    public TimeProvider Calendar { get; }

    public Action<LogSeverity, string> LogSink { get; set; } = Log.ToConsole;

    /// <summary>The invisible parent of the scene's top-level nodes.</summary>
    public Node Root { get; }

    public SceneLoader Scenes { get; } = new();

    public LayoutRegistry Layouts { get; } = new();

    public InputQueue Input { get; } = new();

    public PlatformServices Platform { get; } = new();

    /// <summary>Whether anything visible has changed. The host clears it when it has drawn a frame.</summary>
    public bool NeedsRedraw { get; set; } = true;

    internal FrameTime Time { get; } = new();

    internal Lifecycle Lifecycle { get; } = new();

    internal Scheduler Scheduler { get; } = new();

    internal Motion Motion { get; } = new();

    internal Dictionary<object, object> Locals { get; } = [];

    public void MakeCurrent() => current = this;

    /// <summary>Runs one frame that covers the given real time.</summary>
    public void Step(float seconds)
    {
        MakeCurrent();
        Time.Advance(seconds);
        Log.Guard(this, static runtime => runtime.runFrame());
        Platform.SavePreferences();
    }

    /// <summary>Hands an action to the main thread, which runs it at the start of a frame. Safe on any thread.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Runs work on another thread, then gives the finished task to the main thread in a later frame.</summary>
    public void RunInBackground<T>(Func<Task<T>> work, Action<Task<T>> done)
    {
        var handover = Task.Run(work).ContinueWith(finished => Post(() => done(finished)), TaskScheduler.Default);
        backgroundWork.RemoveWhere(task => task.IsCompleted);
        backgroundWork.Add(handover);
    }

    /// <summary>Blocks until all background work has been handed over; false when the time ran out first.</summary>
    public bool WaitForBackgroundWork(TimeSpan timeout) => Task.WaitAll([.. backgroundWork], timeout);

    public void Dispose()
    {
        MakeCurrent();
        foreach (var node in Root.Children)
            node.Destroy();
        Lifecycle.FlushDestroyed();
        Platform.End();
        foreach (var local in Locals.Values)
            if (local is IStrongBox { Value: IDisposable owned })
                owned.Dispose();
        Locals.Clear();
        current = null;
    }

    private void runFrame()
    {
        // What an action posts in its turn belongs to the next frame.
        for (var count = posted.Count; count > 0 && posted.TryDequeue(out var action); count--)
            Log.Guard(action);

        Platform.BeginFrame();
        Scenes.Advance(this);
        Input.Dispatch();
        Lifecycle.Update();
        Motion.AdvanceTweens(Time.GameDelta);
        Scheduler.ResumeInFrame(Time);
        Motion.AdvanceClips(Time.GameDelta);
        Lifecycle.LateUpdate();
        Root.LayOutNow();
        Scheduler.ResumeAtEndOfFrame();
        Lifecycle.FlushDestroyed();
        Root.LayOutNow();
    }
}
