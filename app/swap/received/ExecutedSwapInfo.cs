namespace Ostralbum.Swap.Models;

/// <summary>The outcome of one executed swap.</summary>
public sealed record ExecutedSwapInfo(List<SwapBonus> bonuses, int swaps_left_till_next_bonus_sticker);
