namespace Orvo.Sections;

/// <summary>
/// Plays each switch as one script: old section out, new section prepared, new section in. Switches are not queued;
/// only the input block keeps a player from starting a second one.
/// </summary>
public sealed class Switcher : ISwitcher
{
    private readonly RouteMap map = new();
    private readonly RouteHistory history = new();
    private readonly Logger logger = new("Switcher");
    private readonly DelayObject suspendWhilePreparing = new("SuspendWhilePreparing");
    private readonly Node? scene = SceneContext.Current?.Root;

    [Inject]
    public ISuspender Suspender { get; set; } = null!;

    public SwitchSignals Signals { get; } = new();
    public RouteEntry? Current { get; private set; }
    public RouteEntry? Last { get; private set; }
    public RouteHistoryEntry? CurrentHistoryEntry => history.Peek;
    public Generic.IReadOnlyCollection<string> Routes => map.Names;

    public RouteEntry Map(string key, ISection section) => map.Add(key, section);

    public void To(string target, object? data = null)
    {
        if (checkRoute(target))
            switchToSection(history.Peek, target, data);
    }

    public void RootAndTo(string target, object? data = null, object? rootData = null)
    {
        if (!checkRoute(target))
            return;

        var root = map.Root;
        var from = history.Peek;
        history.Clear();
        if (target != root.Name)
            history.Add(root.Name, rootData);
        switchToSection(from, target, data);
    }

    public void ForgetAndTo(string target, object? data = null)
    {
        if (checkRoute(target))
            switchToSection(history.Pop(), target, data);
    }

    public void ReplaceCurrent(string target, object? data = null) => history.ReplaceCurrent(target, data);

    public void Back()
    {
        var from = history.Pop();
        if (history.Pop() is { } previous)
            switchToSection(from, previous.Name, previous.Data);
    }

    private bool checkRoute(string target)
    {
        if (map.Has(target))
            return true;
        logger.Warn($"No route defined for: {target}");
        return false;
    }

    private void switchToSection(RouteHistoryEntry? from, string target, object? data)
    {
        logger.Log(() => $"Switch to: {target}");
        Last = Current;
        var entry = map.Get(target);

        // Each switch holds input by itself: code may start one before the last has ended, as a quick handshake does.
        var suspendWhileSwitching = new DelayObject("SuspendWhileSwitching");
        var script = Q.Script(block(suspendWhileSwitching), Q.Yielding(null));
        if (Last is not null)
            script.Add(
                Q.Script(
                    announce(Signals.FromStart, from?.Name),
                    Last.Section.Out(),
                    announce(Signals.FromFinish, from?.Name)
                )
            );
        script.Add(whileInScene());
        script.Add(enter(entry, data, suspendWhileSwitching));
        script.Add(Q.Delegation(() => Suspender.Finish(suspendWhileSwitching)));
        script.Play();
    }

    // Once the section is current, all that is left is its coming in, which the player watches: the hold turns silent,
    // so that a click on a control that is already drawn is kept for the moment the section takes it.
    private IQueueable enter(RouteEntry entry, object? data, DelayObject suspendWhileSwitching) =>
        Q.Script(
            block(suspendWhilePreparing),
            entry.Section.Prepare(entry.Name, data),
            Q.Delegation(() =>
            {
                Suspender.Delay(suspendWhileSwitching, silentMode: true);
                Suspender.Finish(suspendWhilePreparing);
                history.Add(entry.Name, data);
                Current = entry;
                Signals.ToStart.Dispatch(entry.Name);
            }),
            entry.Section.In(),
            announce(Signals.ToFinish, entry.Name)
        );

    // The old section fades out over frames, and a scene load can come meanwhile: the new section then stays unbuilt.
    private IQueueable whileInScene() =>
        Q.Task(done =>
        {
            if (scene is not { IsAlive: false })
                done();
        });

    private IQueueable block(DelayObject holder) => Q.Delegation(() => Suspender.Delay(holder, silentMode: false));

    private static IQueueable announce(Signal<string> signal, string? route) =>
        route is null ? Q.Base(true) : Q.Delegation(() => signal.Dispatch(route));
}
