namespace Orvo.Engine;

// One rule sizes everything: a size that code gives a node holds, and an axis left at zero follows the content.
public sealed partial class Node : IOnNode
{
    // One pass settles all but what a component changes in answer to a resize; two that fight must not hang the game.
    private const int MaxLayoutPasses = 8;

    private Vector2 sizeBeforeLayout;
    private Vector2 sizeFromLayout;
    private float? contentWidth;
    private (float Width, float Height)? contentHeight;
    private bool needsLayout = true;
    private bool subtreeNeedsLayout = true;

    /// <summary>The width that the node asks for: its own, else its content's, within its limits.</summary>
    public float PreferredWidth => Limit(0, OwnSize(0) ?? (contentWidth ??= content?.PreferredWidth ?? 0));

    Node IOnNode.Node => this;

    internal LayoutItem? LayoutItem => Get<LayoutItem>() is { Enabled: true } item ? item : null;

    internal bool TakesPartInLayout => Active && LayoutItem is not { Ignore: true };

    private IMeasurable? content =>
        Get<IMeasurable>() is Component { Enabled: true } and IMeasurable found ? found : null;

    /// <summary>The height that the node asks for at a width: its own, else its content's, within its limits.</summary>
    public float PreferredHeight(float width)
    {
        if (OwnSize(1) is { } own)
            return Limit(1, own);
        if (contentHeight?.Width != width)
            contentHeight = (width, content?.PreferredHeight(width) ?? 0);
        return Limit(1, contentHeight.Value.Height);
    }

    /// <summary>Reports a change of what the node holds (children, components, text), which may move things.</summary>
    public void InvalidateContent()
    {
        Invalidate();
        if (IsAlive)
            invalidateLayout(sizeMayChange: true);
    }

    /// <summary>Brings the sizes and positions in and around this node up to date, ahead of the frame's layout step.</summary>
    public void LayOutNow()
    {
        parent?.LayOutNow();
        for (var pass = 0; pass < MaxLayoutPasses && subtreeNeedsLayout; pass++)
            layOut();
    }

    /// <summary>The size that code gave the node on an axis (0 is x, 1 is y), as opposed to layout or anchors.</summary>
    internal float? OwnSize(int axis)
    {
        var size = sizeDelta[axis] == sizeFromLayout[axis] ? sizeBeforeLayout[axis] : sizeDelta[axis];
        return size > 0 && !isStretched(axis) ? size : null;
    }

    internal float Limit(int axis, float size) =>
        LayoutItem is { } item ? Math.Max(item.MinSize[axis], Math.Min(size, item.MaxSize[axis])) : size;

    /// <summary>Puts the node into a rectangle measured from its parent's top left corner, with y pointing down.</summary>
    internal void Place(Vector2 topLeft, Vector2 size)
    {
        takeSize(size, Anchor.TopLeft, Anchor.TopLeft);
        AnchoredPosition = new(topLeft.X + size.X * pivot.X, -topLeft.Y - size.Y * (1 - pivot.Y));
    }

    internal void Stretch(Vector2 margins) => takeSize(-margins, Vector2.Zero, Vector2.One);

    private bool isStretched(int axis) => anchorMin[axis] != anchorMax[axis];

    private void invalidateLayout(bool sizeMayChange)
    {
        subtreeNeedsLayout = true;
        if (sizeMayChange)
            (needsLayout, contentWidth, contentHeight) = (true, null, null);
        parent?.invalidateLayout(sizeMayChange && parent.content is not null && TakesPartInLayout);
    }

    // What layout itself hands down changes nobody's wishes, so it travels no further up.
    private void noteResize(bool byLayout)
    {
        if (byLayout)
            needsLayout = subtreeNeedsLayout = true;
        else
            InvalidateContent();
    }

    private void layOut()
    {
        if (needsLayout)
        {
            var isPlacedByParent = parent?.content is LayoutGroup && TakesPartInLayout;
            if (content is not null && !isPlacedByParent)
                fitContent();
            needsLayout = false;
            (content as LayoutGroup)?.Arrange();
        }

        subtreeNeedsLayout = needsLayout;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is { subtreeNeedsLayout: true, Active: true } child)
                child.layOut();
        }
    }

    private void fitContent()
    {
        var width = isStretched(0) ? rect.Width : PreferredWidth;
        var delta = new Vector2(
            isStretched(0) ? sizeDelta.X : width,
            isStretched(1) ? sizeDelta.Y : PreferredHeight(width)
        );
        takeSize(delta, anchorMin, anchorMax);
    }

    private void takeSize(Vector2 delta, Vector2 lowerAnchor, Vector2 upperAnchor)
    {
        sizeBeforeLayout = new(OwnSize(0) ?? 0, OwnSize(1) ?? 0);
        sizeFromLayout = delta;
        setTransform(ref anchorMin, lowerAnchor);
        setTransform(ref anchorMax, upperAnchor);
        setTransform(ref sizeDelta, delta);
        refreshRect(byLayout: true);
    }
}
