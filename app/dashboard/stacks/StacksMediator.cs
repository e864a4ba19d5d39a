/*
 * Turns the signals of StacksView into a StackMovement, has StackController carry it out, and goes
 * on only once that succeeds. Dropped stickers are merely gathered in the current movement.
 * Closing, following a link or opening the other stack hands that movement over, with Suspender
 * held until onMoveSuccess or onMoveError. Success runs the stored navigation if there is one;
 * otherwise updateStacksOnView starts a new movement and shows the stack now open. Init has to set
 * the stacks before Activate, which reads them.
 */
using Ostralbum.Scenes.Dashboard.Views.VirtualAlbum;

namespace Ostralbum.Scenes.Dashboard.Views;

/// <summary>Collects the player's moves, and has the server accept them before going anywhere else.</summary>
public sealed class StacksMediator : SectionMediator
{
    private const int MemoryCleanupInterval = 10;

    private StackMovement movement = null!;
    private StackType openedStack = null!;
    private StackType closedStack = null!;
    /// <summary>
    /// Filled in by leave; while it is null, a successful movement redraws the section instead of
    /// navigating.
    /// </summary>
    private Action? afterSuccessStickerMovement;
    private int stickerLayouts;

    [Inject]
    public StacksView View { get; set; } = null!;

    [Inject]
    public IStackController StackController { get; set; } = null!;

    [Inject]
    public ISuspender Suspender { get; set; } = null!;

    [Inject]
    public INotifier Notifier { get; set; } = null!;

    [Inject]
    public IBookmarkFinder BookmarkFinder { get; set; } = null!;

    [Inject]
    public IMemoryManager MemoryManager { get; set; } = null!;

    [Inject]
    public ITracker Tracker { get; set; } = null!;

    protected override ISectionView SectionView => View;

    protected override void Init(object? invoked)
    {
        // The cast gives null for a missing payload as well as for one of another type, so both
        // end in the exception.
        var payload = invoked as StacksPayload ?? throw new ArgumentException("The stacks section needs its payload.");
        setStacks(payload.OpenedStack, payload.ClosedStack);
        View.InitModels(StackController.Info.Temp, StackController.Info.Swap);
        Listeners
            .Register(View.CloseSignal, onClose)
            .Register(View.OpenTempSignal, () => switchStacks(StackType.Temp, StackType.Swap))
            .Register(View.OpenSwapSignal, () => switchStacks(StackType.Swap, StackType.Temp))
            .Register(View.MoveStickerSignal, onMoveSticker)
            .Register(View.ToSwapRequestsSignal, toSwapRequests)
            .Register(View.ToVirtualAlbumSignal, toVirtualAlbum)
            .Register(View.LayoutFinishedSignal, onLayoutFinishedSignal);
    }

    protected override void Activate() => updateStacksOnView();

    private void updateStacksOnView()
    {
        // The direction is given at construction, so each presentation needs a new movement;
        // stickers added from now on go from the opened stack to the closed one.
        movement = new StackMovement(openedStack, closedStack, onMoveSuccess, onMoveError);
        if (openedStack == StackType.Temp)
            View.PresentTempStack();
        else
            View.PresentSwapStack();

        trackViewState();
        updateSwitcher();
    }

    private void trackViewState() => Tracker.Stack(openedStack.Name);

    private void trackDrag() => Tracker.StacksDrag(openedStack.Name);

    // Coming back from a later section shows the stack that was opened last.
    private void updateSwitcher() =>
        Switcher.ReplaceCurrent(Screens.Dashboard.Stacks, new StacksPayload(openedStack, closedStack));

    private void onMoveSticker(Sticker sticker)
    {
        movement.MoveSticker(sticker.id);
        trackDrag();
    }

    private void onClose() => leave(Switcher.Back);

    private void toSwapRequests(Sticker? dropped) => leave(() => Switcher.To(Screens.Swap.SwapRequests));

    private void toVirtualAlbum(Sticker? sticker)
    {
        // Set before the movement is sent, because GetOutTransition reads it to choose between the
        // album's flight and the plain slide.
        View.ToVirtualAlbum = true;
        // A click on the link brings no sticker, and the album then opens without a payload.
        var payload = sticker is null ? null : new VirtualAlbumPayload(BookmarkFinder.UidForSticker(sticker));
        leave(() => Switcher.To(Screens.Dashboard.VirtualAlbum, payload));
    }

    private void leave(Action navigate)
    {
        afterSuccessStickerMovement = navigate;
        performMovement();
    }

    private void setStacks(StackType opened, StackType closed) => (openedStack, closedStack) = (opened, closed);

    // The movement that is sent still has the direction in which its stickers were dragged.
    private void switchStacks(StackType toOpen, StackType toClose)
    {
        setStacks(toOpen, toClose);
        performMovement();
    }

    private void performMovement()
    {
        Suspender.Delay(this);
        StackController.MoveSticker(movement);
    }

    private void onMoveSuccess()
    {
        Suspender.Finish(this);
        (afterSuccessStickerMovement ?? updateStacksOnView)();
    }

    private void onMoveError(Error error)
    {
        Suspender.Finish(this);
        Notifier.ShowCriticalError(error);
    }

    /// <summary>
    /// The counter is read before it grows, so the texture cache is cleared with layouts 1, 11, 21
    /// and so on, and kept in the clean-ups between.
    /// </summary>
    private void onLayoutFinishedSignal() =>
        MemoryManager.CleanUp(clearTextureCache: stickerLayouts++ % MemoryCleanupInterval == 0);
}
