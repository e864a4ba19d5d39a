/*
 * Keeps the permission for duplicates as one more rule in the inherited list, so Clear drops it
 * with the rest.
 */
namespace Ostralbum.Swap.Models.SwapRequests;

/// <summary>What a collector wants in return.</summary>
public sealed class Demand : Bid
{
    public Demand() { }

    public Demand(List<long> stickerIds, List<string> groupUids, bool allowDuplicates)
        : base(stickerIds, groupUids)
    {
        if (allowDuplicates)
            AddAllowDuplicates();
    }

    public bool AllowDuplicates => Has(SwapRuleType.AllowDuplicates);

    /// <summary>
    /// Repeating this adds nothing, as the rule has the same -1 and null group, but still raises
    /// ChangeSignal.
    /// </summary>
    public void AddAllowDuplicates() => Add(new SwapRule { Type = SwapRuleType.AllowDuplicates });

    public void RemoveAllowDuplicates() => Remove(rule => rule.Type == SwapRuleType.AllowDuplicates);
}
