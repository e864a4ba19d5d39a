using System.Runtime.CompilerServices;

namespace Orvo.Testing;

/// <summary>
/// Runs the engine without a window, for a test to play. Time moves only when the test steps it, and every frame
/// first waits for the work and the web requests that are under way, so a test goes the same on a busy machine. An
/// error in the log fails the test unless it is expected. Each call makes this driver's run the current one.
/// </summary>
public partial class Driver : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    private const float DefaultBound = 30;

    // Only reached when something hangs.
    private static readonly TimeSpan patience = TimeSpan.FromMinutes(1);

    private readonly Action? start;
    private readonly TempFolder? ownFolder;
    private readonly List<(LogSeverity Severity, string Message)> log = [];
    private readonly List<string> expectedErrors = [];
    private int checkedLines;
    private Runtime runtime;
    private bool isDisposed;

    /// <param name="start">Sets the run up; it is called again after a restart.</param>
    /// <param name="installation">Without one, the run gets a data folder of its own.</param>
    /// <param name="calendar">The date, which moves on with the frames.</param>
    public Driver(Action? start = null, Installation? installation = null, ManualCalendar? calendar = null)
    {
        this.start = start;
        Calendar = calendar ?? new();
        Host = new(installation ?? WindowlessHost.InstallIn((ownFolder = new()).Path), Network);
        runtime = createRuntime();
        start?.Invoke();
    }

    public WindowlessHost Host { get; }
    public TestNetwork Network { get; } = new();
    public ManualCalendar Calendar { get; }
    public string DataFolder => Host.Installation.DataFolder;

    public Runtime Runtime
    {
        get
        {
            ObjectDisposedException.ThrowIf(isDisposed, this);
            runtime.MakeCurrent();
            return runtime;
        }
    }

    public List<string> LogLines => log.ConvertAll(line => line.Message);
    public List<string> Warnings => logged(LogSeverity.Warning);
    public List<string> Errors => logged(LogSeverity.Error);

    /// <summary>From now on, errors that contain the text do not fail the test.</summary>
    public void ExpectError(string text) => expectedErrors.Add(text);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            runFrame(FrameSeconds);
    }

    /// <summary>Plays this much game time, frame by frame.</summary>
    public void Wait(float seconds) => Step(framesIn(seconds));

    /// <summary>Plays until a condition holds, and fails when it does not within the bound in game time.</summary>
    public void WaitUntil(
        Func<bool> condition,
        float seconds = DefaultBound,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    ) => waitUntil(condition, seconds, () => what);

    /// <summary>Sends the game to the background.</summary>
    public void Pause()
    {
        Runtime.Platform.SetPaused(true);
        checkLog();
    }

    /// <summary>Brings the game back after an absence that real time and the date count, but game time hardly.</summary>
    public void Resume(TimeSpan absence = default)
    {
        runFrame((float)absence.TotalSeconds);
        Runtime.Platform.SetPaused(false);
        Step();
    }

    public void DropLink(string link)
    {
        Runtime.Platform.DropLink(link);
        Step();
    }

    public void DropFile(string path)
    {
        Runtime.Platform.DropFile(path);
        Step();
    }

    /// <summary>Ends the run and starts a new one on the same data folder.</summary>
    public void Restart()
    {
        endRun();
        runtime = createRuntime();
        start?.Invoke();
        checkLog();
    }

    public void Dispose()
    {
        if (isDisposed)
            return;
        endRun();
        isDisposed = true;
        Network.Dispose();
        ownFolder?.Dispose();
        OnDisposed();
        GC.SuppressFinalize(this);
        checkLog();
    }

    /// <summary>Runs when the game has ended, to free what it ran on.</summary>
    protected virtual void OnDisposed() { }

    private Runtime createRuntime()
    {
        var created = new Runtime(Calendar) { LogSink = (severity, message) => log.Add((severity, message)) };
        created.Platform.Attach(Host);
        return created;
    }

    private void endRun()
    {
        Runtime.Dispose();
        // Nothing may still be writing to the data folder when it is deleted or used again.
        awaitBackground();
    }

    private void runFrame(float seconds)
    {
        awaitBackground();
        Calendar.Advance(TimeSpan.FromSeconds(seconds));
        Runtime.Step(seconds);
        checkLog();
    }

    private void awaitBackground()
    {
        if (!runtime.WaitForBackgroundWork(patience))
            throw new DriverException("Background work hangs.");
        if (!SpinWait.SpinUntil(() => runtime.Platform.TransfersUnderWay <= Network.Stalled, patience))
            throw new DriverException($"A web request hangs. The last one went to {Network.Requests[^1].Url}.");
    }

    private void waitUntil(Func<bool> condition, float seconds, Func<string> what)
    {
        Runtime.MakeCurrent();
        for (var frames = framesIn(seconds); !condition(); frames--)
        {
            if (frames == 0)
                throw failure($"Waited {seconds} s in vain for {what()}.");
            Step();
        }
    }

    private DriverException failure(string message)
    {
        var texts = string.Join(" | ", Texts);
        string[] lines =
        [
            message,
            $"Scene: {Scene.Name}",
            $"Texts: {texts}",
            .. Warnings.TakeLast(5).Select(warning => $"Warning: {warning}"),
        ];
        return new(string.Join('\n', lines));
    }

    private void checkLog()
    {
        if (checkedLines == log.Count)
            return;
        var unexpected = log.Skip(checkedLines)
            .Where(line => line.Severity == LogSeverity.Error && !expectedErrors.Exists(line.Message.Contains))
            .Select(line => line.Message)
            .ToList();
        checkedLines = log.Count;
        if (unexpected.Count > 0)
            throw new DriverException($"The game logged an error:\n{string.Join('\n', unexpected)}");
    }

    private List<string> logged(LogSeverity severity) =>
        [.. log.Where(line => line.Severity == severity).Select(line => line.Message)];

    private static int framesIn(float seconds) => (int)Math.Ceiling(seconds / FrameSeconds - 0.01);
}
