namespace Ostralbum.Look;

/// <summary>Holds one side of its node at a length, which is at most the width that the node starts with.</summary>
public sealed class MaxSize : View
{
    /// <summary>A negative length stands for the width at the start.</summary>
    public float PixelSize = -100;
    public Direction Axis;

    public enum Direction
    {
        Horizontal,
        Vertical,
    }

    protected override void OnStart() => PixelSize = PixelSize < 0 ? Node.Size.X : Math.Min(PixelSize, Node.Size.X);

    protected override void OnUpdate() =>
        Node.Size = Axis == Direction.Horizontal ? Node.Size with { X = PixelSize } : Node.Size with { Y = PixelSize };
}
