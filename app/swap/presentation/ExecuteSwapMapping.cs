/*
 * Gives ExecuteSwapView the mappings of the section's three parts, to each of which it attaches
 * the matching view at Init.
 */
using Ostralbum.Swap.Views.ExecuteSwap.Bonus;
using Ostralbum.Swap.Views.ExecuteSwap.Swap;
using Ostralbum.Swap.Views.ExecuteSwap.SwapsTillNextBonusSticker;

namespace Ostralbum.Swap.Views.ExecuteSwap;

public sealed class ExecuteSwapMapping : ViewMapping
{
    public SwapMapping Swap = null!;
    public BonusMapping Bonus = null!;
    public SwapsTillNextBonusStickerMapping SwapsTillNextBonusSticker = null!;
}
