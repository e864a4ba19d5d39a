/*
 * Fills the countdown's title and info texts with numbers, each clamped at zero, so that a count
 * of -1 reads as 0.
 */
namespace Ostralbum.Swap.Services;

/// <summary>The texts of the countdown to the next bonus sticker.</summary>
public sealed class ExecutedSwapLocalizer
{
    [Inject]
    public IBabel Babel { get; set; } = null!;

    public string SwapsTillNextBonusTitle(int num_swaps_left) =>
        Babel.Get("swap.receive.swaps_till_next_fansticker.title", "num_swaps_left", $"{Math.Max(num_swaps_left, 0)}");

    public string SwapsTillNextBonusInfo(long num_total) =>
        Babel.Get("swap.receive.swaps_till_next_fansticker.info", "num_total", $"{Math.Max(num_total, 0)}");
}
