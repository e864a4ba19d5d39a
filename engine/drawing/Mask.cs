namespace Orvo.Engine;

/// <summary>Confines the node's descendants to its rectangle, for drawing and for hits. Its own graphics stay whole.</summary>
public sealed class Mask : Visual
{
    public float CornerRadius
    {
        get;
        set => Set(ref field, value);
    }

    internal bool Contains(Vector2 local)
    {
        var rect = Node.Rect;
        var radius = Math.Min(CornerRadius, Math.Min(rect.Width, rect.Height) / 2);
        var intoCorner = Vector2.Abs(local - rect.Center) - rect.Size / 2 + new Vector2(radius);
        return rect.Contains(local) && Vector2.Max(intoCorner, Vector2.Zero).Length() <= radius + 1e-3f;
    }
}
