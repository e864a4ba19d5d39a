using System.Linq;

namespace Ostralbum.Swap.Models.SwapRequests;

/// <summary>One side of a swap request: its rules, in the order they were added and none of them twice.</summary>
public abstract class Bid
{
    protected Bid() { }

    protected Bid(List<long> stickerIds, List<string> groupUids)
    {
        stickerIds.ForEach(AddSticker);
        groupUids.ForEach(AddGroup);
    }

    /// <summary>Raised by every attempt to add or remove a rule, even one that changes nothing.</summary>
    public Signal ChangeSignal { get; } = new();
    public List<SwapRule> SwapRules { get; } = [];

    public List<long> StickerIds => RulesOf(SwapRuleType.Sticker).ConvertAll(rule => rule.StickerId);
    public List<string> GroupUids => [.. SwapRules.Select(rule => rule.GroupUid).OfType<string>()];
    public bool IsEmpty => SwapRules.IsEmpty;

    public List<SwapRule> RulesOf(SwapRuleType type) => SwapRules.FindAll(rule => rule.Type == type);

    public bool Has(SwapRuleType type) => SwapRules.Exists(rule => rule.Type == type);

    public void AddSticker(long id) => Add(new SwapRule(id));

    public void AddGroup(string uid) => Add(new SwapRule(uid));

    public void RemoveSwapRule(SwapRule rule) => Remove(other => other == rule);

    public void RemoveSticker(long id) => Remove(rule => rule.Type == SwapRuleType.Sticker && rule.StickerId == id);

    public void RemoveGroup(string uid) => Remove(rule => rule.GroupUid == uid);

    public void Clear() => Remove(_ => true);

    protected void Add(SwapRule rule)
    {
        if (!RulesOf(rule.Type).Exists(other => other.StickerId == rule.StickerId && other.GroupUid == rule.GroupUid))
            SwapRules.Add(rule);
        ChangeSignal.Dispatch();
    }

    protected void Remove(Predicate<SwapRule> isMeant)
    {
        SwapRules.RemoveAll(isMeant);
        ChangeSignal.Dispatch();
    }
}
