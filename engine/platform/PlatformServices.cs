namespace Orvo.Engine;

/// <summary>The host's door into one run: it attaches itself here and reports what happens outside.</summary>
public sealed class PlatformServices
{
    private readonly Queue<string> unheardLinks = new();
    private readonly List<WebRequest> requests = [];
    private IHost? host;
    private PreferenceFile? preferences;

    internal event Action<bool>? PauseChanged;
    internal event Action<bool>? FocusChanged;
    internal event Action<string>? FileDropped;
    internal event Action<string>? LinkReceived;

    public bool IsPaused { get; private set; }

    /// <summary>The number of web requests that are still waiting for the network or the disk.</summary>
    public int TransfersUnderWay => requests.Count(request => request.IsTransferring);

    internal IHost Host => host ?? throw new InvalidOperationException("No host is attached to this run.");
    internal IHost? HostOrNull => host;

    internal PreferenceFile Preferences =>
        preferences ??= new(Path.Combine(Host.Installation.DataFolder, "preferences.json"));

    internal Dictionary<string, BridgeHandler> BridgeHandlers { get; } = [];
    internal string OpeningLink { get; private set; } = "";
    internal int TargetFrameRate { get; set; }
    internal int ScreenSleepTimeout { get; set; }

    public void Attach(IHost system) => host = system;

    /// <summary>Tells the game at once, because a paused host runs no frames. Pause and resume always alternate.</summary>
    public void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;
        IsPaused = paused;
        raise(PauseChanged, paused);
        SavePreferences();
    }

    public void SetFocused(bool focused) => raise(FocusChanged, focused);

    /// <summary>Makes a link the opening link, and raises it as an event once something listens.</summary>
    public void OpenLink(string link)
    {
        OpeningLink = link;
        unheardLinks.Enqueue(link);
    }

    /// <summary>A link that arrives while the game runs. The game looks for a new opening link when it resumes.</summary>
    public void DropLink(string link)
    {
        OpenLink(link);
        if (IsPaused)
            return;
        raiseLinks();
        SetPaused(true);
        SetPaused(false);
    }

    public void DropFile(string path) => raise(FileDropped, path);

    internal void Track(WebRequest request) => requests.Add(request);

    internal void BeginFrame()
    {
        requests.ForEach(static request => request.Poll());
        requests.RemoveAll(static request => request.IsDone);
        raiseLinks();
    }

    internal void SavePreferences() => preferences?.SaveIfChanged();

    internal void End()
    {
        requests.ForEach(static request => request.Dispose());
        SavePreferences();
    }

    private void raiseLinks()
    {
        while (LinkReceived is not null && unheardLinks.TryDequeue(out var link))
            raise(LinkReceived, link);
    }

    private static void raise<T>(Action<T>? listeners, T value)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Log.Guard(value, listener);
    }
}
