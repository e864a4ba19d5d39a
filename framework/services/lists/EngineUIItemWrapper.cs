/*
 * Shows a long list with a limited pool of slots. Init must come first: it sets up the pool and
 * the strategy, which turns indexes into positions and back. The owner then calls UpdateRanges,
 * which places and binds the slots. Scrolling runs onScroll, which wraps slots that have left the
 * view, measures ActiveRange and notifies the owner through Config; the owner may call
 * UpdateRanges again from there. A slot's index is not stored but worked out from its position.
 */
namespace Orvo.UI.Lists;

/// <summary>
/// Turns the scroll view on its node into a recycling list: a slot that leaves the viewport on one side comes back on
/// the other, bound to the item of its new place.
/// </summary>
public sealed class EngineUIItemWrapper : Component
{
    private const float DecelerationRate = 0.135f;
    private const float Elasticity = 0.1f;
    private const float ScrollbarMinSize = 0.05f;
    private const float ScrollbarMaxSize = 0.95f;

    private readonly List<ISlot> slots = [];
    private ScrollView scrollRect = null!;
    private IEngineUIWrapStrategy strategy = null!;
    private ScrollBar? scrollbar;
    private bool shouldResetChilds = true;
    /// <summary>
    /// As of the last scroll step; a later change of ranges uses it to stay at the end of the list.
    /// </summary>
    private bool wasAtEnd;

    public IEngineWrapConfig Config { get; private set; } = null!;

    /// <summary>The indexes of the items in view.</summary>
    public Range ActiveRange { get; private set; } = Range.Empty;

    public Range TotalRange { get; private set; } = Range.Empty;

    public int NumberOfVisibleSlots => strategy.NumberOfVisibleSlots;

    public int NumberOfVisiblePrimarySlots => strategy.NumberOfVisiblePrimarySlots;

    public int NumberOfVisibleSecondarySlots => strategy.NumberOfVisibleSecondarySlots;

    /// <summary>Empties the list. The first call also measures the viewport and builds the pool.</summary>
    public void Init(IEngineWrapConfig config)
    {
        // Set before setUpScrollView, which reads the item size from it.
        Config = config;
        ActiveRange = TotalRange = Range.Empty;
        wasAtEnd = false;
        // The strategy and the event handlers are made with the pool; a later call keeps them and
        // reuses its slots.
        if (slots.IsEmpty)
            setUpScrollView();

        scrollRect.Content.Size = strategy.ContentSize(0);
        ScrollToIndex(0, ScrollTarget.Start);
        updateScrollbar();
        for (var index = 0; index < strategy.NumberOfSlots; index++)
        {
            if (index == slots.Count)
                slots.Add(config.BuildSlot(scrollRect.Content));
            place(slots[index], index);
        }
    }

    public void UpdateRanges(Range totalRange, Range activeRange)
    {
        // Taken before ActiveRange is overwritten; without a jump, resetSlots leaves the scroll
        // position alone.
        var jump = startOf(ActiveRange) != startOf(activeRange);
        ActiveRange = activeRange;
        TotalRange = totalRange;
        scrollRect.Content.Size = strategy.ContentSize(totalRange.Size);
        // False while the owner answers onScroll: ranges and content size are taken over, but the
        // slots are neither moved nor bound again.
        if (shouldResetChilds)
            resetSlots(jump);
        updateScrollbar();
    }

    /// <summary>Binds every slot again, for items that have changed in place.</summary>
    public void Refill()
    {
        slots.ForEach(slot => bind(slot, indexOf(slot)));
        ActiveRange = measureActiveRange();
        updateScrollbar();
    }

    public void ScrollToIndex(int index, ScrollTarget target) =>
        hardScroll(strategy.IndexToScrollPosition(index, target));

    private void setUpScrollView()
    {
        scrollRect = Require<ScrollView>();
        scrollRect.Inertia = true;
        scrollRect.DecelerationRate = DecelerationRate;
        scrollRect.Elasticity = Elasticity;
        // One axis only; horizontal wins when both are set.
        scrollRect.Vertical &= !scrollRect.Horizontal;
        scrollRect.Scrolled += onScroll;

        scrollRect.Viewport.LayOutNow();
        strategy = scrollRect.Horizontal
            ? new EngineUIWrapHorizontalStrategy(scrollRect, Config.ItemSize)
            : new EngineUIWrapVerticalStrategy(scrollRect, Config.ItemSize);

        // Detached from the scroll view, because updateScrollbar sets its size, value and
        // visibility.
        scrollbar = scrollRect.Bar;
        scrollRect.Bar = null;
        scrollbar?.Direction = strategy.ScrollbarDirection;
        scrollbar?.ValueChanged += value => hardScroll(strategy.ScrollValueToPosition(value));
    }

    private void resetSlots(bool jump)
    {
        var inView = Math.Min(ActiveRange.Size, slots.Count);
        for (var i = 0; i < inView; i++)
            place(slots[i], ActiveRange.Minimum + i);
        for (var i = inView; i < slots.Count; i++)
            place(slots[i], hasItemsInView ? spareIndex(i - inView) : i, "F");

        if (jump && (!hasItemsInView || TotalRange.Size < slots.Count))
            ScrollToIndex(0, ScrollTarget.Start);
        else if (jump && wasAtEnd)
            ScrollToIndex(ActiveRange.Maximum, ScrollTarget.End);
        else if (jump)
            ScrollToIndex(ActiveRange.Minimum, ScrollTarget.Start);

        // Measured after the jump, because visibility depends on where the content lies.
        ActiveRange = measureActiveRange();
    }

    private bool hasItemsInView => !ActiveRange.IsEmpty && !TotalRange.IsEmpty;

    // At the end of the list the spare slots wait in front of the view, as far as there is room.
    private int spareIndex(int spare)
    {
        // With 2 to 9 in view of a list that ends at 9, inFront is 2 and spares 0, 1 and 2 get the
        // indexes 1, 0 and 10; the last is outside the list and is cleared. With more items after
        // 9, inFront is 0 and they get 10, 11 and 12.
        var inFront = ActiveRange.Maximum >= TotalRange.Maximum ? ActiveRange.Minimum : 0;
        return spare < inFront ? ActiveRange.Minimum - 1 - spare : ActiveRange.Maximum + 1 + spare - inFront;
    }

    private void onScroll(Vector2 normalizedPosition)
    {
        strategy.UpdateScrollDirection(normalizedPosition);
        wasAtEnd = strategy.IsAtEnd;
        slots.ForEach(wrap);

        var previous = ActiveRange;
        ActiveRange = measureActiveRange();
        if (!ActiveRange.Equals(previous))
            notifyActiveRange();
        updateScrollbar();
    }

    // A jump or a fast wheel covers many pool lengths in one step.
    private void wrap(ISlot slot)
    {
        var position = slot.LocalPosition.XY();
        if (!strategy.NeedsWrap(position))
            return;
        // Only the copy moves here, so the slot is bound once, to the item where it ends up, and
        // not to those it passes.
        while (strategy.NeedsWrap(position))
            position = strategy.NewPosition(position);
        place(slot, position, strategy.PositionToIndex(position), "");
    }

    // The owner may answer with new ranges, which must not move the slots under the player's hand.
    private void notifyActiveRange()
    {
        shouldResetChilds = false;
        try
        {
            Config.NotifyActiveRange();
        }
        finally
        {
            // Restored even when the owner throws, or later updates would no longer place the
            // slots.
            shouldResetChilds = true;
        }
    }

    private Range measureActiveRange()
    {
        // Starts with reversed limits, so that no slot in view gives Range.Empty. Wrapping mixes
        // up the order of the slots, hence the minimum and maximum over the whole pool.
        var (lower, upper) = (int.MaxValue, int.MinValue);
        foreach (var slot in slots)
        {
            var index = indexOf(slot);
            if (TotalRange.ContainsValue(index) && strategy.IsInVisibleRange(slot.LocalPosition.XY()))
                (lower, upper) = (Math.Min(lower, index), Math.Max(upper, index));
        }
        return lower <= upper ? new Range(lower, upper) : Range.Empty;
    }

    private void updateScrollbar()
    {
        if (scrollbar is null)
            return;

        var isNeeded = strategy.NeedsScrollbar(TotalRange.Size) && !ActiveRange.IsEmpty;
        var fraction = Math.Min(RangeCalc.PercentageOf(TotalRange, NumberOfVisibleSlots), 1);
        // A fraction of 0.2 gives 0.05 + 0.2 * 0.9 = 0.23, so a needed handle neither vanishes nor
        // fills the bar.
        scrollbar.Size = isNeeded ? float.Lerp(ScrollbarMinSize, ScrollbarMaxSize, fraction) : 0;
        // With a notification, this would come back through ValueChanged to hardScroll and stop
        // the movement under way.
        scrollbar.SetWithoutNotify(strategy.PositionToScrollValue(scrollRect.Content.AnchoredPosition));
        scrollbar.Node.Active = isNeeded;
    }

    private void hardScroll(Vector2 position)
    {
        // The content may have changed its size since the last step; the next one must see this move's direction.
        strategy.UpdateScrollDirection(scrollRect.NormalizedPosition);
        scrollRect.StopMovement();
        scrollRect.Content.AnchoredPosition = position;
    }

    private void place(ISlot slot, int index, string prefix = "") =>
        place(slot, strategy.IndexToPosition(index), index, prefix);

    private void place(ISlot slot, Vector2 position, int index, string prefix)
    {
        slot.LocalPosition = position.WithZ();
        slot.DebugName = prefix + index;
        bind(slot, index);
    }

    private void bind(ISlot slot, int index)
    {
        // Spare slots can lie outside the list; they are cleared, as they might otherwise still
        // show an earlier item.
        if (TotalRange.ContainsValue(index))
            Config.Fill(slot, index);
        else
            Config.Clear(slot);
    }

    private int indexOf(ISlot slot) => strategy.PositionToIndex(slot.LocalPosition.XY());

    /// <summary>
    /// Counts lines, not items: with 3 secondary slots, minimums 4 and 5 both give 1, and 6 gives
    /// 2. An empty range gives -1, so the first filling counts as a jump.
    /// </summary>
    private int startOf(Range range) => range.IsEmpty ? -1 : range.Minimum / NumberOfVisibleSecondarySlots;
}
