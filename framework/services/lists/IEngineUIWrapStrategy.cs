namespace Orvo.UI.Lists;

/// <summary>The geometry of a recycling list along one direction. All positions are anchored positions.</summary>
public interface IEngineUIWrapStrategy
{
    bool IsAtEnd { get; }

    /// <summary>The size of the pool: one viewport and one more row or column.</summary>
    int NumberOfSlots { get; }

    int NumberOfVisibleSlots { get; }

    /// <summary>The cells of one viewport along the scrolling axis.</summary>
    int NumberOfVisiblePrimarySlots { get; }

    /// <summary>The cells across the scrolling axis.</summary>
    int NumberOfVisibleSecondarySlots { get; }

    ScrollDirection ScrollbarDirection { get; }

    Vector2 Area { get; }

    void UpdateScrollDirection(Vector2 normalizedPosition);

    bool IsInVisibleRange(Vector2 anchoredPosition);

    /// <summary>Whether a slot has left the viewport on the side that the list is moving away from.</summary>
    bool NeedsWrap(Vector2 anchoredPosition);

    bool NeedsScrollbar(int totalItems);

    /// <summary>The place one pool length further in the direction of scrolling.</summary>
    Vector2 NewPosition(Vector2 anchoredPosition);

    int PositionToIndex(Vector2 anchoredPosition);

    Vector2 IndexToPosition(int index);

    /// <summary>The position of the content that shows an item, within the ends of the list.</summary>
    Vector2 IndexToScrollPosition(int index, ScrollTarget target);

    float PositionToScrollValue(Vector2 anchoredPosition);

    /// <summary>The position of the content for a scroll bar's value, at most one viewport from where it is.</summary>
    Vector2 ScrollValueToPosition(float value);

    Vector2 ContentSize(int totalItems);
}
