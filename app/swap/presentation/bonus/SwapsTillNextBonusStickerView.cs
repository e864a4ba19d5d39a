/*
 * Shows how many swaps are left until the next bonus sticker, by moving a handle from the previous
 * stop to the present one. The returned script places the handle, brings the dialog in, plays the
 * move, waits for the close button and hides the popup. The server's count already includes the
 * swap just made, so the start is worked out as one more than that count.
 */
using Ostralbum.Swap.Models;
using Ostralbum.Swap.Services;
using static Orvo.Sections.CanvasGroupTransitions;

namespace Ostralbum.Swap.Views.ExecuteSwap.SwapsTillNextBonusSticker;

/// <summary>The popup in which a handle moves one step closer to the next bonus sticker.</summary>
public sealed class SwapsTillNextBonusStickerView : View
{
    private const float DialogTime = 0.25f;
    private const float BackdropTime = 0.3f;
    private const float StepTime = 2;

    private readonly Signal closeSignal = new();
    private SwapsTillNextBonusStickerMapping ui = null!;

    [Inject]
    public ExecutedSwapLocalizer Localizer { get; set; } = null!;

    [Inject]
    public IGameConfigController GameConfigController { get; set; } = null!;

    [PostConstruct]
    public void Init()
    {
        ui = Node.Require<SwapsTillNextBonusStickerMapping>();
        ui.ActiveSelf = false;
        ui.CloseButtons.Raise(closeSignal);
    }

    public IQueueable PresentSwapsTillNextBonusSticker(ExecutedSwapInfo executed)
    {
        var left = executed.swaps_left_till_next_bonus_sticker;
        // Below 1 there is no stop to move to, so the step ends without a popup.
        if (left < 1)
            return Q.Base(true);

        return Q.ScriptOf(
            this,
            Q.Delegation(() =>
            {
                // The stop at index i stands for i + 1 swaps left. With 3 left, the handle starts
                // at index 3, which is numbered 4, and moves to index 2, which is numbered 3.
                renderUntil(markerAt(left));
                renderState(executed);
            }),
            Q.Parallel(Stretch.In(ui.Dialog, DialogTime), Fade.In(ui.Backdrop, BackdropTime)),
            Q.Lazy(() => animateTillNext(markerAt(left - 1))),
            Q.Delegation(() => ui.CloseButtons.SetInteractable(true)),
            new AwaitSignal(closeSignal),
            Q.Parallel(Stretch.Out(ui.Dialog, DialogTime), Fade.Out(ui.Backdrop, BackdropTime)),
            Q.Delegation(() => ui.ActiveSelf = false)
        );
    }

    /// <summary>
    /// Clamps to the last stop. With 5 stops and 7 swaps left, start and target are both index 4,
    /// so the handle stays where it is. The caller's check for at least 1 keeps the index from
    /// going below zero.
    /// </summary>
    private Node markerAt(int index) => ui.UntilSteps[Math.Min(index, ui.UntilSteps.Length - 1)];

    private void renderUntil(Node marker)
    {
        ui.UntilHandle.Position = marker.Position;
        ui.UntilHandle.LocalScale = marker.LocalScale;
    }

    /// <summary>
    /// Locks the buttons until the move has ended, so a click cannot raise the signal before the
    /// script waits for it.
    /// </summary>
    private void renderState(ExecutedSwapInfo executed)
    {
        ui.ActiveSelf = true;
        ui.TitleLabel.Text = Localizer.SwapsTillNextBonusTitle(executed.swaps_left_till_next_bonus_sticker);
        ui.InfoLabel.Text = Localizer.SwapsTillNextBonusInfo(
            GameConfigController.GameConfigInfo.fansticker.after_num_swaps
        );
        ui.CloseButtons.SetInteractable(false);
    }

    /// <summary>
    /// Both tweens are inserted at time 0 and run together, so the handle reaches the stop's place
    /// and size at the same moment.
    /// </summary>
    private IQueueable animateTillNext(Node target) =>
        Q.Tween(
            new TweenSequence()
                .Insert(0, ui.UntilHandle.MoveTo(target.Position, StepTime))
                .Insert(0, ui.UntilHandle.ScaleTo(target.LocalScale, StepTime))
                .Eased(Ease.InOutBack)
        );
}
