using Ostralbum.Controllers;
using Ostralbum.Scenes.Dashboard.Views.VirtualAlbum;

namespace Ostralbum.Scenes.Dashboard.Views;

/// <summary>Collects the player's moves, and has the server accept them before going anywhere else.</summary>
public sealed class StacksMediator : SectionMediator
{
    private const int MemoryCleanupInterval = 10;

    private StackMovement movement = null!;
    private StacksPayload stacks = null!;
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
        stacks = invoked as StacksPayload ?? throw new ArgumentException("The stacks section needs its payload.");
        View.InitModels(StackController.Info.Temp, StackController.Info.Swap);
        Listeners
            .Register(View.CloseSignal, () => leave(Switcher.Back))
            .Register(View.OpenTempSignal, () => switchStacks(StackType.Temp, StackType.Swap))
            .Register(View.OpenSwapSignal, () => switchStacks(StackType.Swap, StackType.Temp))
            .Register(View.MoveStickerSignal, onMoveSticker)
            .Register(View.ToSwapRequestsSignal, _ => leave(() => Switcher.To(Screens.Dashboard.SwapRequests)))
            .Register(View.ToVirtualAlbumSignal, toVirtualAlbum)
            .Register(View.LayoutFinishedSignal, onLayoutFinishedSignal);
    }

    protected override void Activate() => updateStacksOnView();

    private void updateStacksOnView()
    {
        movement = new StackMovement(stacks.OpenedStack, stacks.ClosedStack, onMoveSuccess, onMoveError);
        if (stacks.OpenedStack == StackType.Temp)
            View.PresentTempStack();
        else
            View.PresentSwapStack();

        Tracker.Stack(stacks.OpenedStack.Name);
        Switcher.ReplaceCurrent(Screens.Dashboard.Stacks, stacks);
    }

    private void onMoveSticker(Sticker sticker)
    {
        movement.MoveSticker(sticker.id);
        Tracker.StacksDrag(stacks.OpenedStack.Name);
    }

    private void toVirtualAlbum(Sticker? sticker)
    {
        View.ToVirtualAlbum = true;
        var payload = sticker is null ? null : new VirtualAlbumPayload(BookmarkFinder.UidForSticker(sticker));
        leave(() => Switcher.To(Screens.Dashboard.VirtualAlbum, payload));
    }

    private void leave(Action navigate)
    {
        afterSuccessStickerMovement = navigate;
        performMovement();
    }

    // The movement that is sent still has the direction in which its stickers were dragged.
    private void switchStacks(StackType toOpen, StackType toClose)
    {
        stacks = new StacksPayload(toOpen, toClose);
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

    private void onLayoutFinishedSignal() =>
        MemoryManager.CleanUp(clearTextureCache: stickerLayouts++ % MemoryCleanupInterval == 0);
}
