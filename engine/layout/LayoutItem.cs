namespace Orvo.Engine;

/// <summary>A node's wishes towards layout, beyond its own size.</summary>
public sealed class LayoutItem : Component
{
    /// <summary>The parent's group leaves the node alone, as it should a background or a badge.</summary>
    public bool Ignore
    {
        get;
        set
        {
            if (SetContent(ref field, value) && IsActiveAndEnabled)
                Node.Parent?.InvalidateContent();
        }
    }

    /// <summary>The node's share of the room that the other children of its row or column leave.</summary>
    public float Grow
    {
        get;
        set => SetContent(ref field, value);
    }

    /// <summary>Replaces the group's alignment across its direction for this node.</summary>
    public Align? Align
    {
        get;
        set => SetContent(ref field, value);
    }

    public Vector2 MinSize
    {
        get;
        set => SetContent(ref field, value);
    }

    public Vector2 MaxSize
    {
        get;
        set => SetContent(ref field, value);
    } = Vector2.PositiveInfinity;
}
