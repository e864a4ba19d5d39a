namespace Orvo.UI.Lists;

/// <summary>The parts of a list's layout.</summary>
public class RectTransformListMapping : ViewMapping
{
    public Template SlotAndItemPrefab = null!;

    /// <summary>A cell's length along the scrolling axis, for cells that span the viewport.</summary>
    public float SlotAndItemSize;

    /// <summary>A cell's width and height. Left at zero, it follows from <see cref="SlotAndItemSize"/>.</summary>
    public Vector2 SlotAndItemDimensions;

    public EngineUIItemWrapper ItemWrapper = null!;
    public Node? EmptyCollectionIndicator;

    protected override void OnWake()
    {
        if (SlotAndItemDimensions != Vector2.Zero)
            return;

        var scrollView = ItemWrapper.Require<ScrollView>();
        scrollView.Viewport.LayOutNow();
        var area = scrollView.Viewport.Size;
        SlotAndItemDimensions = scrollView.Horizontal
            ? area with
            {
                X = SlotAndItemSize,
            }
            : area with
            {
                Y = SlotAndItemSize,
            };
    }
}
