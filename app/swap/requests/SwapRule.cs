namespace Ostralbum.Swap.Models.SwapRequests;

/// <summary>One entry of an offer or a demand. Rules are told apart by identity.</summary>
public sealed class SwapRule
{
    public SwapRule() { }

    public SwapRule(long stickerId) => StickerId = stickerId;

    public SwapRule(string groupUid) => (Type, GroupUid) = (SwapRuleType.Group, groupUid);

    public SwapRuleType Type { get; init; }
    public long StickerId { get; } = -1;
    public string? GroupUid { get; }
}
