namespace Orvo.Suspending;

/// <summary>
/// The overlay that catches all input. Its changes are put off, in real time, so that short waits show no spinner and
/// waits that follow each other leave no gap.
/// </summary>
public sealed class BlockPopupView : View
{
    public const string PopupPrefab = "Orvo/Suspending/BlockOverlay";
    public const float HideSeconds = 0.1f;
    public const float ToSilenceSeconds = 0.5f;
    public const float ToKringlerSeconds = 1.5f;

    private BlockPopupMapping ui = null!;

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

    protected override void OnUpdate()
    {
        if (runsOut(ref hideCountdown))
            hideNow();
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
}
