/*
 * CreateInstance builds the popup from its layout, sizes the panel and hands the parts to init,
 * which fills the list and wires the clicks. Choices and close requests leave as signals, and only
 * while the state is Visible. The view doesn't close itself on either: the listener has to call
 * Close.
 */
using Orvo.UI.Lists;

namespace Orvo.UI.Selection;

/// <summary>The modal list of choices, on a panel that is only as high as its entries need.</summary>
public sealed class SelectionPopupView : RectTransformListView<SelectionEntry>
{
    public const string HOLDER = EngineFactory.HolderTag;
    public const string PREFAB = "Orvo/SelectionPopup/SelectionPopupList";

    private SelectionPopupMapping ui = null!;
    private State state;

    private enum State
    {
        Fresh,
        Showing,
        Visible,
        Hiding,
        Destroyed,
    }

    public Signal CloseSignal { get; } = new();

    public Signal<SelectionEntry> ChooseSignal { get; } = new();

    public static SelectionPopupView CreateInstance(EventCollection<SelectionEntry> entries)
    {
        var node = Template.Require(PREFAB).Instantiate(Scene.FindByTag(HOLDER));
        var mapping = node.Require<SelectionPopupMapping>();
        // With a base height of 134, three rows of 50 need 284: a panel laid out at 600 shrinks to
        // 284, while one at 200 keeps its height and scrolls.
        var itemsHeight = MathF.Ceiling(mapping.SlotAndItemDimensions.Y * entries.Count) + mapping.PopupBaseHeight;
        var size = mapping.Popup.Size;
        mapping.Popup.SizeDelta = size with { Y = MathF.Min(size.Y, itemsHeight) };

        var view = node.Add<SelectionPopupView>();
        view.init(mapping, entries, isShrunk: size.Y > itemsHeight);
        return view;
    }

    public void Close()
    {
        // Read before the state changes, because only a popup that was shown is hidden before its
        // node is destroyed. Leaving Visible first also mutes clicks during the teardown.
        var wasShown = state is State.Showing or State.Visible;
        state = State.Hiding;
        if (IsAlive)
        {
            if (wasShown)
                setShown(false);
            ViewHelper.Destroy(Node);
        }
        state = State.Destroyed;
    }

    protected override RectTransformItemView<SelectionEntry> AddItemView(RectTransformSlotView slot)
    {
        // The same dimensions that CreateInstance multiplies by the entry count, so the rows fit
        // the computed height.
        slot.Node.SizeDelta = ui.SlotAndItemDimensions;
        return slot.Node.Add(new ItemView(requestChoice));
    }

    private void init(SelectionPopupMapping mapping, EventCollection<SelectionEntry> entries, bool isShrunk)
    {
        ui = mapping;
        InitCollection(entries);
        UIHelper.DetectClick(ui.Backdrop, requestClose);
        UIHelper.DetectClick(ui.CloseButton, requestClose);
        ui.ScrollRect.Vertical = !isShrunk;

        state = State.Showing;
        setShown(true);
        state = State.Visible;
    }

    private void setShown(bool shown) => ui.Backdrop.Active = ui.Popup.Active = shown;

    private void requestChoice(SelectionEntry entry)
    {
        if (state == State.Visible)
            ChooseSignal.Dispatch(entry);
    }

    private void requestClose()
    {
        if (state == State.Visible)
            CloseSignal.Dispatch();
    }
}
