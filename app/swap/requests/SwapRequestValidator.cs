using Ostralbum.Swap.Models;
using Ostralbum.Swap.Models.SwapRequests;

namespace Ostralbum.Swap.Services;

/// <summary>What a request needs to be saved, and how many rules each of its sides may hold.</summary>
public static class SwapRequestValidator
{
    /// <summary>Allowing duplicates names no sticker, so that alone is no demand.</summary>
    public static bool Validate(SwapRequest request) =>
        !request.offer.IsEmpty && request.demand.SwapRules.Exists(rule => rule.Type != SwapRuleType.AllowDuplicates);

    public static bool TakesMoreGroups(Bid bid) => bid.GroupUids.Count < AppConfig.SwapRequests.MaxGroups;

    public static bool TakesMoreStickers(Bid bid) => bid.StickerIds.Count < AppConfig.SwapRequests.MaxStickers;

    public static bool TakesEntireStack(Bid bid) => !bid.Has(SwapRuleType.EntireSwapStack);

    public static bool TakesAllowDuplicates(Bid bid) => !bid.Has(SwapRuleType.AllowDuplicates);

    public static bool ValidateDemandExactlyOneSticker(SwapRequest request) => request.demand.StickerIds.Count == 1;
}
