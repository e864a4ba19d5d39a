/*
 * Converts a safe area in pixels into anchors, which are fractions of the screen, and writes them
 * to the flagged edges of one node while the other edges keep their anchors.
 */
namespace Orvo.UI.SafeArea;

/// <summary>A node, and which of its anchors follow the safe area.</summary>
public sealed class Adjustment
{
    public Node? Target { get; init; }
    public bool AnchorMinX { get; init; }
    public bool AnchorMaxX { get; init; }
    public bool AnchorMinY { get; init; }
    public bool AnchorMaxY { get; init; }

    public void Apply(Rect safeArea)
    {
        // A target that is null or no longer alive is skipped, so the caller can go on to its next
        // adjustment.
        if (Target is not { IsAlive: true })
            return;

        var screen = new Vector2(Screen.Width, Screen.Height);
        // On a screen of 1000 by 2000, an area that starts at y 100 and is 1800 high gives a lower
        // anchor of 0.05 and an upper one of 0.95.
        var min = new Vector2(safeArea.X, safeArea.Y) / screen;
        var max = new Vector2(safeArea.X + safeArea.Width, safeArea.Y + safeArea.Height) / screen;
        Target.AnchorMin = new(AnchorMinX ? min.X : Target.AnchorMin.X, AnchorMinY ? min.Y : Target.AnchorMin.Y);
        Target.AnchorMax = new(AnchorMaxX ? max.X : Target.AnchorMax.X, AnchorMaxY ? max.Y : Target.AnchorMax.Y);
    }
}
