namespace Orvo.Suspending;

/// <summary>
/// The overlay that catches all input. Its changes are put off, in real time, so that short waits show no spinner and
/// waits that follow each other leave no gap.
/// </summary>
/// <remarks>
/// A click that it catches while only silent holders hold, or while its hide is pending, is kept and played when it
/// hides, on the control that was under it, if a click there still reaches that control: a silent wait is a short one
/// that the player sees nothing of, such as a turning page or a section coming in, so a click on what is drawn must not
/// vanish in it. A click that comes while a holder wants the spinner, as a switch does until its section is ready, is
/// dropped; one kept before waits on.
/// </remarks>
public sealed class BlockPopupView : View, IClickHandler
{
    public const string PopupPrefab = "Orvo/Suspending/BlockOverlay";
    public const float HideSeconds = 0.1f;
    public const float ToSilenceSeconds = 0.5f;
    public const float ToKringlerSeconds = 1.5f;

    private readonly Generic.Queue<(Node Target, Vector2 Point)> keptClicks = new();
    private BlockPopupMapping ui = null!;
    private bool isSilent;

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
        if ((isSilent || hideCountdown is not null) && clickTargetBeneath(pointer.Position) is { } target)
            keptClicks.Enqueue((target, pointer.Position));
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
            ui.Kringler.Active = true;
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
            if (clickTargetAt(click.Point) == click.Target)
                Engine.Events.Send<IClickHandler>(click.Target, handler => handler.OnClick(Mouse.Pointer));
        }
    }

    private Node? clickTargetBeneath(Vector2 point) =>
        Engine.Events.FindTarget<IClickHandler>(HitTest.Top(point, graphic => graphic.Node.IsWithin(Node))?.Node);

    private static Node? clickTargetAt(Vector2 point) =>
        Engine.Events.FindTarget<IClickHandler>(HitTest.Top(point)?.Node);
}
