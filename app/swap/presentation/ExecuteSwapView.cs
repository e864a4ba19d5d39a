/*
 * Joins the three views of the section and turns their work into queueable steps for
 * ExecuteSwapMediator. Init attaches the views to their mappings and must come before any Present
 * call. The steps do nothing to order themselves: the mediator strings them together as swap,
 * bonuses and countdown.
 */
using Ostralbum.Swap.Models;
using Ostralbum.Swap.Views.ExecuteSwap.Bonus;
using Ostralbum.Swap.Views.ExecuteSwap.Swap;
using Ostralbum.Swap.Views.ExecuteSwap.SwapsTillNextBonusSticker;

namespace Ostralbum.Swap.Views.ExecuteSwap;

/// <summary>Supplies the steps that present an executed swap. Each ends when the player has confirmed it.</summary>
public sealed class ExecuteSwapView : SectionView
{
    private SwapView swapView = null!;
    private BonusView bonusView = null!;
    private SwapsTillNextBonusStickerView swapsTillNextBonusStickerView = null!;

    public override void Init()
    {
        var ui = Node.Require<ExecuteSwapMapping>();
        swapView = ui.Swap.AddView<SwapView>();
        bonusView = ui.Bonus.AddView<BonusView>();
        swapsTillNextBonusStickerView = ui.SwapsTillNextBonusSticker.AddView<SwapsTillNextBonusStickerView>();
    }

    /// <summary>
    /// Plays in sequence: the swap is presented first, and its animation starts when that step has
    /// ended.
    /// </summary>
    public IQueueable PresentSwap(
        List<Sticker> given,
        List<Sticker> received,
        UserInfo myself,
        UserInfo tradingPartner,
        int currentSwapCount,
        int totalSwapCount
    ) =>
        Q.ScriptOf(
            this,
            swapView.PresentSwap(given, received, myself, tradingPartner, currentSwapCount, totalSwapCount),
            swapView.ExecuteSwapAnimation()
        );

    public IQueueable PresentBonus(SwapBonus bonus) => bonusView.PresentBonus(bonus);

    public IQueueable PresentSwapsTillNextBonusSticker(ExecutedSwapInfo executed) =>
        swapsTillNextBonusStickerView.PresentSwapsTillNextBonusSticker(executed);

    /// <summary>
    /// The swap view alone supplies the way out, since both popups fade themselves out at the end
    /// of their own steps.
    /// </summary>
    protected override IQueueable GetOutTransition() => swapView.GetOutTransition();
}
