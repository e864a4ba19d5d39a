namespace Orvo.UI.Detectors;

/// <summary>Reports true when the pointer enters and false when it leaves.</summary>
public sealed class HoverDetector : BaseDetector, IHoverHandler
{
    public Signal<bool> HoverSignal { get; } = new();

    public void OnPointerEnter(PointerEvent pointer) => HoverSignal.Dispatch(true);

    public void OnPointerExit(PointerEvent pointer) => HoverSignal.Dispatch(false);
}
