/*
 * Shows the top of the closed stack and turns two gestures into signals. A press on the pile asks
 * for that stack to be opened, and a sticker dropped here is claimed through DropZone and passed
 * on by DropSignal, on which MoveModeView moves it over. The pile's widgets live in the shared
 * LayoutablesContent: OnShow fills the list, and OnCleanup gives them all back.
 */
using Ostralbum.Scenes.Dashboard.Views.Base.DragAndDrop;
using Ostralbum.Utils;

namespace Ostralbum.Scenes.Dashboard.Views.Stacks;

/// <summary>The top of the other stack, as a pile that takes dropped stickers and opens when pressed.</summary>
public sealed class ClosedStackView : StackStateView, IDropZone, IPressHandler, IDropHandler
{
    private const float OpenTimeout = 0.5f;
    private const int NoEntry = -1;

    private TimingGuard openSignalGuard = null!;
    private Models.Stack stack = null!;
    private LayoutablesContent content = null!;

    [Inject]
    public IStickerRepository StickerRepo { get; set; } = null!;

    public Signal<IStickerView> DropSignal { get; } = new();

    public void Init(Signal openSignal, Models.Stack closedStack, LayoutablesContent layoutablesContent)
    {
        openSignalGuard = new TimingGuard(openSignal.Dispatch, OpenTimeout);
        stack = closedStack;
        content = layoutablesContent;
        Hide();
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        // The other stack's pile takes this one's place, so a double click would switch there and back.
        if (pointer.ClickCount == 1)
            openSignalGuard.Dispatch();
    }

    public void OnDrop(PointerEvent pointer)
    {
        if (pointer.Dragged?.Get<IStickerView>() is not { } dropped)
            return;

        // Set before anyone hears of the drop, since OnEndDrag and returnToHolder would otherwise
        // send the sticker back.
        dropped.DropZone = this;
        dropped.FadeOverlay();
        DropSignal.Dispatch(dropped);
    }

    protected override void OnShow()
    {
        foreach (var id in stack.TopMostFromSorted(content.StackMaxRotations, StickerRepo))
            content.StackLayoutables.Add(
                content.AcquireSticker(StickerRepo.Require(id), NoEntry, content.ClosedHolder)
            );
    }

    protected override void OnCleanup()
    {
        // The whole pile goes back first, so that the pool counts these widgets too when it
        // shrinks.
        content.ReleaseStackBottom(content.StackLayoutables.Count);
        content.StickerPool.ShrinkToMinimum();
    }
}
