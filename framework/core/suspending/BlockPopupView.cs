namespace Orvo.Suspending;

/// <summary>
/// The overlay that catches all input. Its changes are put off, in real time, so that short waits show no spinner and
/// waits that follow each other leave no gap.
/// </summary>
/// <remarks>
/// A click that it catches while only silent holders hold, or while its hide is pending, is kept and played when it
/// hides, as it was made, on the control that was under it, if a click at its point still reaches that control: a
/// silent wait is a short one that the player sees nothing of, such as a turning page or a section coming in, so a
/// click on what is drawn must not vanish in it. A click that comes while a holder wants the spinner, as a switch does
/// until its section is ready, is dropped; the kept ones wait on through a holder that joins a silent wait, until the
/// spinner shows, a wait that wants it begins afresh, or they are older than <see cref="KeptClickSeconds"/>.
/// </remarks>
public sealed class BlockPopupView : View, IClickHandler
{
    public const string PopupPrefab = "Orvo/Suspending/BlockOverlay";
    public const float HideSeconds = 0.1f;
    public const float ToSilenceSeconds = 0.5f;
    public const float ToKringlerSeconds = 1.5f;

    // An arrow's turn (1 s, after up to 0.15 s for its pictures) and the hide fit in, as the 0.15 to 0.4 s of a
    // dragged page's settling do; a click that waited longer than a wait may last without a spinner is stale.
    public const float KeptClickSeconds = 1.5f;

    private readonly Generic.Queue<KeptClick> keptClicks = new();
    private BlockPopupMapping ui = null!;
    private bool isSilent;

    // A click kept behind one that was played waits on the wait that the played one started, so it counts from then.
    private float lastPlayedTime = float.NegativeInfinity;

    // Each is null while its change is not pending.
    private float? hideCountdown;
    private float? silenceCountdown;
    private float? kringlerCountdown;

    public static BlockPopupView CreateInstance() => EngineFactory.Create<BlockPopupView>(PopupPrefab);

    [PostConstruct]
    public void Init()
    {
        ui = Require<BlockPopupMapping>();
        hideNow();
    }

    public void Show(bool silentMode)
    {
        // A wait that wants the spinner from its start, not one that joins a silent one, makes the kept clicks stale.
        if (!silentMode && (!Node.Active || hideCountdown is not null))
            keptClicks.Clear();
        Node.Active = true;
        hideCountdown = null;
        isSilent = silentMode;
        if (silentMode && ui.Kringler.Active)
            silenceCountdown ??= ToSilenceSeconds;
        else if (!silentMode && !ui.Kringler.Active)
            kringlerCountdown ??= ToKringlerSeconds;
    }

    public void Hide()
    {
        hideCountdown = HideSeconds;
        silenceCountdown = kringlerCountdown = null;
    }

    public void OnClick(PointerEvent pointer)
    {
        if (!isSilent && hideCountdown is null)
            return;
        var hit = HitTest.Top(pointer.Position, graphic => graphic.Node.IsWithin(Node))?.Node;
        if (Engine.Events.FindTarget<IClickHandler>(hit) is { } target)
            keptClicks.Enqueue(new(pointer.Copy(hit), target, receiverOf(target, pointer.Position), Clock.RealTime));
    }

    protected override void OnUpdate()
    {
        if (runsOut(ref hideCountdown))
        {
            hideNow();
            playKeptClicks();
        }
        if (runsOut(ref silenceCountdown))
            ui.Kringler.Active = false;
        if (runsOut(ref kringlerCountdown))
        {
            ui.Kringler.Active = true;
            keptClicks.Clear();
        }
    }

    private static bool runsOut(ref float? countdown)
    {
        countdown -= Clock.RealDeltaTime;
        if (countdown is not < 0)
            return false;

        countdown = null;
        return true;
    }

    private void hideNow()
    {
        ui.Kringler.Active = false;
        Node.Active = false;
    }

    // One at a time: a click that starts a new wait leaves the others kept for the end of that wait.
    private void playKeptClicks()
    {
        while (!Node.Active && keptClicks.TryDequeue(out var click))
        {
            if (Clock.RealTime - Math.Max(click.Time, lastPlayedTime) > KeptClickSeconds || !reachesItsControl(click))
                continue;
            lastPlayedTime = Clock.RealTime;
            Engine.Events.Send<IClickHandler>(click.Target, handler => handler.OnClick(click.Pointer));
        }
    }

    // Another control under the click's point, be it one that a relay passes the click on to, would take a click
    // that the player never made on it.
    private static bool reachesItsControl(KeptClick click)
    {
        var point = click.Pointer.Position;
        return clickTargetAt(point) == click.Target && Equals(receiverOf(click.Target, point), click.Receiver);
    }

    private static object? receiverOf(Node target, Vector2 point) =>
        target.Get<IClickRelay>() is { } relay ? relay.ReceiverAt(point) : target;

    private static Node? clickTargetAt(Vector2 point) =>
        Engine.Events.FindTarget<IClickHandler>(HitTest.Top(point)?.Node);

    private readonly record struct KeptClick(PointerEvent Pointer, Node Target, object? Receiver, float Time);
}
