namespace Orvo.UI.Detectors;

/// <summary>Reports true for a press and false for its release.</summary>
public sealed class PressDetector : BaseDetector, IPressHandler
{
    public Signal<bool> PressSignal { get; } = new();

    public void OnPointerDown(PointerEvent pointer) => PressSignal.Dispatch(true);

    public void OnPointerUp(PointerEvent pointer) => PressSignal.Dispatch(false);
}
