namespace Orvo.UI;

/// <summary>Scales the drag threshold with the screen's density, so that it stays the same physical distance.</summary>
public sealed class EventSystemAdjustDragThreshold : Component
{
    private const float ReferenceDpi = 96;

    /// <summary>In pixels at the reference density. The engine's own value outlives scenes, so it cannot be the base.</summary>
    public int Threshold { get; init; } = 10;

    protected override void OnWake() =>
        Mouse.DragThreshold = (int)MathF.Round(Host.Device.Dpi / ReferenceDpi * Threshold);
}
