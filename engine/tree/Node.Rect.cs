namespace Orvo.Engine;

// Anchors are fractions of the parent's rectangle and the pivot a fraction of the node's own; (0, 0) is bottom left.
public sealed partial class Node
{
    private Vector2 anchorMin = new(0.5f);
    private Vector2 anchorMax = new(0.5f);
    private Vector2 pivot = new(0.5f);
    private Vector2 anchoredPosition;
    private Vector2 sizeDelta;
    private Rect rect;

    public Vector2 AnchorMin
    {
        get => alive().anchorMin;
        set => setRect(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => alive().anchorMax;
        set => setRect(ref anchorMax, value);
    }

    /// <summary>Setting it keeps the anchored position and shifts the rectangle.</summary>
    public Vector2 Pivot
    {
        get => alive().pivot;
        set => setRect(ref pivot, value);
    }

    /// <summary>Where the pivot lies, measured from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => alive().anchoredPosition;
        set => setTransform(ref anchoredPosition, value);
    }

    /// <summary>How much larger the node is than the space between its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => alive().sizeDelta;
        set => setRect(ref sizeDelta, value);
    }

    /// <summary>The actual size, whatever the anchors.</summary>
    public Vector2 Size
    {
        get => Rect.Size;
        set => SizeDelta = value - anchorSpan;
    }

    /// <summary>The rectangle in the node's own space, whose origin is the pivot.</summary>
    public Rect Rect => alive().rect;

    /// <summary>The bottom left corner, measured from the lower anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - sizeDelta * pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The top right corner, measured from the upper anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + sizeDelta * (Vector2.One - pivot);
        set => SetOffsets(OffsetMin, value);
    }

    private Rect parentRect => parent?.rect ?? default;

    private Vector2 anchorSpan => parentRect.Size * (anchorMax - anchorMin);

    private Vector2 anchorPoint => parentRect.Min + parentRect.Size * anchorMin + anchorSpan * pivot;

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + sizeDelta * pivot;
    }

    /// <summary>The corners in world space: bottom left, top left, top right, bottom right.</summary>
    public Vector3[] WorldCorners() =>
        [
            ToWorld(new Vector3(rect.Left, rect.Bottom, 0)),
            ToWorld(new Vector3(rect.Left, rect.Top, 0)),
            ToWorld(new Vector3(rect.Right, rect.Top, 0)),
            ToWorld(new Vector3(rect.Right, rect.Bottom, 0)),
        ];

    private void setRect(ref Vector2 storage, Vector2 value)
    {
        if (storage == value && IsAlive)
            return;
        setTransform(ref storage, value);
        refreshRect();
    }

    private void refreshRect(bool byLayout = false)
    {
        var size = anchorSpan + sizeDelta;
        var previous = rect;
        rect = new Rect(-size * pivot, size);
        if (rect == previous)
            return;

        foreach (var child in children.ToArray())
        {
            child.invalidateWorld();
            child.refreshRect(byLayout);
        }
        if (size == previous.Size)
            return;

        noteResize(byLayout);
        foreach (var component in components)
        {
            if (component.IsActiveAndEnabled)
                component.OnResized();
        }
    }
}
