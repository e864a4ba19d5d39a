/*
 * Dispatches ExploreSignal with true on a press, or when an already pressed pointer slides in, and
 * with false on a click, exit or destruction. A click soon after the press dispatches ActionSignal
 * too.
 */
namespace Orvo.UI.Detectors;

/// <summary>Lets a held pointer slide across elements to look at them, while a short tap acts.</summary>
public sealed class ExploreDetector : BaseDetector, IPressHandler, IHoverHandler, IClickHandler
{
    private const float ReleaseLimit = 0.2f;

    private float lastPress;
    private bool isExploring;

    public Signal<bool> ExploreSignal { get; } = new();
    public Signal ActionSignal { get; } = new();

    public void OnPointerDown(PointerEvent pointer)
    {
        lastPress = Clock.RealTime;
        explore(true);
    }

    public void OnPointerEnter(PointerEvent pointer)
    {
        if (pointer.Pressed is not null && !isExploring)
            explore(true);
    }

    public void OnClick(PointerEvent pointer)
    {
        explore(false);
        // A click 0.15 s after the press acts; one after 0.2 s or more only ends the exploring.
        if (Clock.RealTime - lastPress < ReleaseLimit)
            ActionSignal.Dispatch();
    }

    public void OnPointerExit(PointerEvent pointer) => leave();

    protected override void OnDestroy() => leave();

    private void leave()
    {
        // Keeps an exit that follows a click from sending a second false.
        if (isExploring)
            explore(false);
    }

    private void explore(bool on)
    {
        isExploring = on;
        ExploreSignal.Dispatch(on);
    }
}
