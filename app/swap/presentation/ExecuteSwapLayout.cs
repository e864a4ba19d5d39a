using Ostralbum.Swap.Views.ExecuteSwap.Bonus;
using Ostralbum.Swap.Views.ExecuteSwap.Swap;
using Ostralbum.Swap.Views.ExecuteSwap.SwapsTillNextBonusSticker;

namespace Ostralbum.Swap.Views.ExecuteSwap;

/// <summary>The trade around the globe, under the two popups that may follow it.</summary>
public static class ExecuteSwapLayout
{
    public const string Path = $"{Bindings.SECTION_PREFIX}Section - ExecuteSwap";

    public static Node Build(ExecuteSwapMapping ui) =>
        Section(
            ui.Swap = SwapLayout.Build(),
            ui.Bonus = BonusLayout.Build(),
            ui.SwapsTillNextBonusSticker = SwapsTillNextBonusStickerLayout.Build()
        );
}
