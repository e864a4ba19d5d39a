namespace Ostralbum.Scenes.Dashboard.Views.Layouters;

/// <summary>Where a pile lies, and how untidy it is.</summary>
public sealed class StackLayouterMapping : LayouterMapping
{
    public Node LayoutPoint = null!;

    /// <summary>The number of distinct offsets; larger piles repeat them.</summary>
    public int MaxRotations = 5;
    public float Scale = 1;
    public float Rotation;

    /// <summary>In item widths.</summary>
    public Vector2 RandomHorizontalOffsetRange = new(-0.1f, 0.1f);
}
