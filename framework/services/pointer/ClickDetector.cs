/*
 * Dispatches ClickSignal for each click, without passing on the pointer event.
 */
namespace Orvo.UI.Detectors;

/// <summary>Reports clicks.</summary>
public sealed class ClickDetector : BaseDetector, IClickHandler
{
    public Signal ClickSignal { get; } = new();

    public void OnClick(PointerEvent pointer) => ClickSignal.Dispatch();
}
