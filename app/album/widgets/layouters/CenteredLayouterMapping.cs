namespace Ostralbum.Scenes.Dashboard.Views.Layouters;

/// <summary>The line of a row, and how items are fitted onto it. Spacings are in item widths.</summary>
public sealed class CenteredLayouterMapping : LayouterMapping
{
    public Node LayoutLine = null!;
    public bool ScaleToFit;
    public float MinScale = 0.1f;
    public float MaxScale = 1;
    public float MinSpacing = 0.15f;
    public float FixedScale = 1;
    public float MaxSpacing = 1;
    public float CustomRotation;
}
