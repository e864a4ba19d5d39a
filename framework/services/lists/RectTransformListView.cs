/*
 * Connects a collection, a Ranger and the layout's item wrapper. The wrapper reports scrolling
 * through OnActiveRangeChanged, which hands its range to the Ranger; the Ranger's signal then
 * leads through onRangeChange back to the wrapper and to the indicator for an empty collection.
 * Changes in the collection enter at the Ranger and take the same way back. InitCollection has to
 * run before the list shows anything, and may run again to switch collections.
 */
namespace Orvo.UI.Lists;

/// <summary>The base of a scrolling list that shows a collection of any length with a fixed set of item views.</summary>
public abstract class RectTransformListView<T> : View
    where T : class, IIdentificable
{
    private RectTransformListMapping? listUi;

    public EventCollection<T>? Collection { get; private set; }

    public Ranger<T>? Ranger { get; private set; }

    protected virtual RectTransformListMapping ListUi =>
        listUi ??=
            Get<RectTransformListMapping>()
            ?? throw new InvalidOperationException("RectTransformListView is missing a RectTransformListMapping");

    public virtual void InitCollection(EventCollection<T> collection)
    {
        // Detaches the previous Ranger, so that the old collection no longer drives this list.
        // With Ranger null, range reports during Init are ignored.
        CleanUp();
        // Set before Init, because OnSlotFill reads its models from here.
        Collection = collection;
        var wrapper = ListUi.ItemWrapper;
        wrapper.Init(
            new RectTransformWrapConfig(
                ListUi.SlotAndItemDimensions,
                ListUi.SlotAndItemPrefab,
                OnSlotFill,
                OnSlotClear,
                OnActiveRangeChanged
            )
        );

        // The slot counts come from the wrapper, so this has to follow Init.
        Ranger = new Ranger<T>(collection, wrapper.NumberOfVisibleSlots, wrapper.NumberOfVisibleSecondarySlots);
        Ranger.RangeChangeSignal.AddListener(onRangeChange);
        // The Ranger announced its first range in its constructor, before the listener was added,
        // so it is applied by hand.
        onRangeChange();
    }

    /// <summary>
    /// May run repeatedly, as without a Ranger it does nothing. Collection keeps its value.
    /// </summary>
    public virtual void CleanUp()
    {
        Ranger?.RangeChangeSignal.RemoveListener(onRangeChange);
        Ranger?.Clear();
        Ranger = null;
    }

    public virtual void Refill() => ListUi.ItemWrapper.Refill();

    public virtual void ScrollBack() => ListUi.ItemWrapper.ScrollToIndex(0, ScrollTarget.Start);

    /// <summary>Creates the item view on a slot's node.</summary>
    protected abstract RectTransformItemView<T> AddItemView(RectTransformSlotView slot);

    protected virtual void OnSlotFill(RectTransformSlotView slot, int index)
    {
        var itemView = itemViewOf(slot);
        if (Collection?[index] is { } model)
        {
            itemView.Fill(model, index);
            return;
        }

        // The slot's node was activated before this call, so a missing model has to hide it again.
        slot.Clear();
        itemView.Clear();
    }

    protected virtual void OnSlotClear(RectTransformSlotView slot) => itemViewOf(slot).Clear();

    protected virtual void OnActiveRangeChanged() => Ranger?.ActivateRange(ListUi.ItemWrapper.ActiveRange);

    protected virtual void UpdateRanges(Range total, Range active) => ListUi.ItemWrapper.UpdateRanges(total, active);

    protected virtual void UpdateCollection(bool isEmpty) => ListUi.EmptyCollectionIndicator?.Active = isEmpty;

    protected override void OnDestroy()
    {
        CleanUp();
        base.OnDestroy();
    }

    /// <summary>
    /// The view is created at the slot's first use and found again later, so AddItemView must
    /// attach it to the slot's node.
    /// </summary>
    private RectTransformItemView<T> itemViewOf(RectTransformSlotView slot) =>
        slot.Get<RectTransformItemView<T>>() ?? AddItemView(slot);

    private void onRangeChange()
    {
        if (Ranger is not { } ranger)
            return;
        UpdateRanges(ranger.TotalRange, ranger.ActiveRange);
        UpdateCollection(ranger.TotalRange.IsEmpty);
    }
}
