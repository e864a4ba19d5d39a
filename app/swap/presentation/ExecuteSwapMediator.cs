/*
 * Works through the received swaps in a loop driven by signals. Activate counts them and asks the
 * controller to execute the first; its success signal puts a presentation into the popup queue,
 * and the end of that presentation asks for the next swap. When the counted swaps are done or none
 * is left, the section goes back. While a presentation runs, the mediator holds the popup queue
 * and must give it on exactly once.
 */
using Ostralbum.Swap.Controllers;
using Ostralbum.Swap.Models;

namespace Ostralbum.Swap.Views.ExecuteSwap;

/// <summary>Executes and presents, one by one, the swaps that were waiting when the section came up.</summary>
public sealed class ExecuteSwapMediator : SectionMediator
{
    /// <summary>
    /// Counted once on activation, so swaps that arrive during the presentation do not prolong the
    /// loop.
    /// </summary>
    private int totalSwapCount;
    /// <summary>
    /// Raised by presentSwap while the script is put together. With 3 swaps waiting, the view gets
    /// 1, 2 and 3, and the following request finds 3 &lt; 3 false and leaves.
    /// </summary>
    private int currentSwapCount;
    /// <summary>
    /// Kept from the request until the presentation, which takes the stickers and both users from
    /// here and the bonuses from the execution's result.
    /// </summary>
    private SwapInfo currentSwap = new();
    private bool holdsPopupQueue;

    [Inject]
    public INotifier Notifier { get; set; } = null!;

    [Inject]
    public SwapController SwapController { get; set; } = null!;

    [Inject]
    public IStickerRepository StickerRepo { get; set; } = null!;

    [Inject]
    public ISharingService SharingService { get; set; } = null!;

    [Inject]
    public ExecuteSwapSignals ViewSignals { get; set; } = null!;

    [Inject]
    public ExecuteSwapView View { get; set; } = null!;

    [Inject]
    public IPopupQueue PopupQueue { get; set; } = null!;

    protected override ISectionView SectionView => View;

    protected override void Init(object? invoked)
    {
        EarlyListeners
            .Register(SwapController.ExecutionErrorSignal, onSwapError)
            .Register(SwapController.SwapExecutedSignal, onSwapExecuted);
        Listeners.Register(ViewSignals.ShareSticker, onShareSticker);
    }

    protected override void Activate()
    {
        totalSwapCount = SwapController.Info.ReceivedSwaps.Count;
        currentSwapCount = 0;
        askForNextReceivedSwap();
    }

    // A link can lead away in mid-presentation, and no popup would ever show again.
    protected override void Deactivate() => releasePopupQueue();

    private void askForNextReceivedSwap()
    {
        // The script's end can call this after the section was left, and then no further swap may
        // be executed.
        if (!Activ)
            return;

        if (currentSwapCount < totalSwapCount && SwapController.Info.ReceivedSwaps.First is { } oldest)
            SwapController.ExecuteSwap(currentSwap = oldest);
        else
            Switcher.Back();
    }

    private void onSwapError(Error error) => Notifier.ShowCriticalError(error);

    private void onSwapExecuted(ExecutedSwapInfo executed) => PopupQueue.Enqueue(() => displaySwapExecutred(executed));

    private void displaySwapExecutred(ExecutedSwapInfo executed)
    {
        holdsPopupQueue = true;
        // The queue's turn may come after the player has left. It is then passed on at once, or
        // the popups behind it would wait for ever.
        if (!Activ)
        {
            releasePopupQueue();
            return;
        }

        // The queue is released as the last step, before the next swap is requested, so other
        // waiting popups can get their turn between two swaps.
        Q.ScriptOf(
                this,
                [
                    presentSwap(),
                    .. executed.bonuses.ConvertAll(View.PresentBonus),
                    View.PresentSwapsTillNextBonusSticker(executed),
                    Q.Delegation(releasePopupQueue),
                ]
            )
            .Play(askForNextReceivedSwap);
    }

    // The swap has happened, so it is shown with whatever of it is known.
    private IQueueable presentSwap() =>
        View.PresentSwap(
            StickerRepo.GetKnown(currentSwap.given),
            StickerRepo.GetKnown(currentSwap.received),
            currentSwap.myself ?? new(),
            currentSwap.trading_partner ?? new(),
            ++currentSwapCount,
            totalSwapCount
        );

    private void onShareSticker(Sticker sticker) => SharingService.ShareOpenPack([sticker.id]);

    private void releasePopupQueue()
    {
        // Both the script's end and Deactivate come here, and the second call must not skip
        // another popup's turn.
        if (!holdsPopupQueue)
            return;
        // Cleared before Next, so that a presentation which Next might start at once keeps the
        // hold it sets.
        holdsPopupQueue = false;
        PopupQueue.Next();
    }
}
