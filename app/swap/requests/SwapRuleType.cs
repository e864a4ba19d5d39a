namespace Ostralbum.Swap.Models.SwapRequests;

public enum SwapRuleType
{
    Sticker,
    Group,

    /// <summary>Has neither a label nor a form on the wire, and no editor adds it.</summary>
    OnlyMissing,

    /// <summary>In an offer: whatever lies on the swap stack.</summary>
    EntireSwapStack,

    /// <summary>In a demand: stickers that the collector owns already are welcome too.</summary>
    AllowDuplicates,
}
