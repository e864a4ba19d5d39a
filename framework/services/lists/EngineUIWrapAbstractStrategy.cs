/*
 * Converts between item indices, cell positions, content positions and scroll bar values, and
 * tells which slots have left the viewport and where they go next. Positions are first reduced to
 * a distance along the scrolling axis that grows as the list advances, so one set of formulas
 * serves both directions and a subclass supplies only an axis and a scroll bar direction.
 * UpdateScrollDirection has to run before NeedsWrap and NewPosition on a scroll step, because both
 * read the direction it stores. The viewport's size is read once, the content's size and position
 * at each use.
 */
namespace Orvo.UI.Lists;

/// <summary>
/// The grid of a recycling list, filled across the scrolling axis first. It measures in the viewport's own space, so
/// the list may move, pop in or be drawn at any scale.
/// </summary>
public abstract class EngineUIWrapAbstractStrategy : IEngineUIWrapStrategy
{
    private const float EndThreshold = 0.02f;

    private readonly Axis axis;
    private Vector2 lastNormalizedScrollPosition;

    protected EngineUIWrapAbstractStrategy(ScrollView scrollView, Vector2 itemSize, Axis axis)
    {
        this.axis = axis;
        ItemSize = itemSize;
        Content = scrollView.Content;
        Area = scrollView.Viewport.Size;
        // Both counts need the axis, ItemSize and Area set above. Lines round up, since a partly
        // visible line needs slots too (250 / 100 gives 3); cells across round down, so that none
        // sticks out (350 / 100 gives 3). At least 1 keeps later divisions valid.
        NumberOfVisiblePrimarySlots = Math.Max(1, (int)MathF.Ceiling(viewLength / itemLength));
        NumberOfVisibleSecondarySlots = Math.Max(1, (int)(Area[axis.Secondary] / itemSize[axis.Secondary]));
        lastNormalizedScrollPosition = scrollView.NormalizedPosition;
    }

    public abstract ScrollDirection ScrollbarDirection { get; }

    /// <summary>
    /// With 3 visible lines of 100 in a viewport of 250, a scroll of 75 touches 4 lines, hence the
    /// extra one: 3 * 3 + 3 = 12 slots.
    /// </summary>
    public int NumberOfSlots => NumberOfVisibleSlots + NumberOfVisibleSecondarySlots;

    public int NumberOfVisibleSlots => NumberOfVisiblePrimarySlots * NumberOfVisibleSecondarySlots;

    public int NumberOfVisiblePrimarySlots { get; }

    public int NumberOfVisibleSecondarySlots { get; }

    public Vector2 Area { get; }

    /// <summary>
    /// Judged by the stored scroll position, so it changes only after UpdateScrollDirection.
    /// </summary>
    public bool IsAtEnd =>
        Content.Size[axis.Primary] >= viewLength && progress(lastNormalizedScrollPosition) >= 1 - EndThreshold;

    protected Vector2 ItemSize { get; }

    protected Node Content { get; }

    protected bool IncreasingScroll { get; private set; } = true;

    private float itemLength => ItemSize[axis.Primary];

    private float viewLength => Area[axis.Primary];

    private float scrollLength => Math.Max(0, Content.Size[axis.Primary] - viewLength);

    /// <summary>
    /// Content moves against the scroll: vertical content at y = 200 has distance -200, so 200 is
    /// scrolled.
    /// </summary>
    private float scrolled => -distanceOf(Content.AnchoredPosition);

    public void UpdateScrollDirection(Vector2 normalizedPosition)
    {
        // The comparison is strict, so an unchanged position counts as scrolling back.
        IncreasingScroll = progress(normalizedPosition) > progress(lastNormalizedScrollPosition);
        lastNormalizedScrollPosition = normalizedPosition;
    }

    public bool IsInVisibleRange(Vector2 anchoredPosition) =>
        !isBeforeView(anchoredPosition) && !isBehindView(anchoredPosition);

    public bool NeedsWrap(Vector2 anchoredPosition) =>
        IncreasingScroll ? isBeforeView(anchoredPosition) : isBehindView(anchoredPosition);

    public bool NeedsScrollbar(int totalItems) => ContentSize(totalItems)[axis.Primary] > viewLength;

    /// <summary>
    /// With 3 visible lines of 100 in a vertical list, a slot at y = 0 goes to -400 when advancing,
    /// and back by the same step.
    /// </summary>
    public Vector2 NewPosition(Vector2 anchoredPosition) =>
        anchoredPosition + along(itemLength * (NumberOfVisiblePrimarySlots + 1) * (IncreasingScroll ? 1 : -1));

    public int PositionToIndex(Vector2 anchoredPosition)
    {
        var line = (int)MathF.Round(distanceOf(anchoredPosition) / itemLength);
        // Abs is for horizontal lists, whose cells run down into negative y.
        var cell = (int)MathF.Round(Math.Abs(anchoredPosition[axis.Secondary] / ItemSize[axis.Secondary]));
        return line * NumberOfVisibleSecondarySlots + cell;
    }

    public Vector2 IndexToPosition(int index)
    {
        var (line, cell) = Math.DivRem(index, NumberOfVisibleSecondarySlots);
        return cells(line, cell) * new Vector2(1, -1);
    }

    public Vector2 IndexToScrollPosition(int index, ScrollTarget target)
    {
        var start = distanceOf(IndexToPosition(index));
        // For End, an item at 200 of length 100 in a viewport of 250 needs a scroll of 50.
        return along(
            -Math.Clamp(target == ScrollTarget.End ? start + itemLength - viewLength : start, 0, scrollLength)
        );
    }

    public float PositionToScrollValue(Vector2 anchoredPosition) =>
        scrollLength > 0 ? Math.Clamp(-distanceOf(anchoredPosition) / scrollLength, 0, 1) : 0;

    /// <summary>
    /// With 1000 to scroll, a viewport of 250 and nothing scrolled yet, value 1 gives 250, not
    /// 1000.
    /// </summary>
    public Vector2 ScrollValueToPosition(float value) =>
        along(-Math.Clamp(Math.Clamp(value, 0, 1) * scrollLength, scrolled - viewLength, scrolled + viewLength));

    public Vector2 ContentSize(int totalItems)
    {
        var across = NumberOfVisibleSecondarySlots;
        // Rounds up to whole lines: 7 items at 3 across take 3 lines, and no items take none.
        return cells((totalItems + across - 1) / across, across);
    }

    /// <summary>
    /// A slot that only touches the viewport's edge counts as outside, here and in isBehindView.
    /// </summary>
    private bool isBeforeView(Vector2 position) => distanceOf(position) + itemLength <= scrolled;

    private bool isBehindView(Vector2 position) => distanceOf(position) >= scrolled + viewLength;

    private float distanceOf(Vector2 position) => axis.Negative ? -position[axis.Primary] : position[axis.Primary];

    private Vector2 along(float distance) =>
        Vector2.Zero.WithElement(axis.Primary, axis.Negative ? -distance : distance);

    private float progress(Vector2 normalized) =>
        axis.Negative ? 1 - normalized[axis.Primary] : normalized[axis.Primary];

    private Vector2 cells(int primary, int secondary) =>
        ItemSize * new Vector2(secondary).WithElement(axis.Primary, primary);

    /// <param name="Primary">The scrolling axis: 0 for x, 1 for y.</param>
    /// <param name="Negative">Whether coordinates fall as the list advances.</param>
    protected readonly record struct Axis(int Primary, int Secondary, bool Negative)
    {
        public static readonly Axis Horizontal = new(0, 1, false);
        public static readonly Axis Vertical = new(1, 0, true);
    }
}
