/*
 * Adds the whole swap stack to a bid as a rule instead of a separate field, so IsEmpty is false
 * even without stickers or groups.
 */
namespace Ostralbum.Swap.Models.SwapRequests;

/// <summary>What a collector gives from the swap stack.</summary>
public sealed class Offer : Bid
{
    public Offer() { }

    public Offer(List<long> stickerIds, List<string> groupUids, bool fullStack)
        : base(stickerIds, groupUids)
    {
        if (fullStack)
            AddFullStack();
    }

    public void AddFullStack() => Add(new SwapRule { Type = SwapRuleType.EntireSwapStack });

    public bool FullStack() => Has(SwapRuleType.EntireSwapStack);
}
