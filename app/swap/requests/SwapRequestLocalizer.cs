/*
 * Builds its texts from Babel keys that are pieced together at run time from the audience, the
 * side or the kind of rule, so searching for a complete key may not lead here. A single rule gets
 * a label by its type. A whole offer or demand is described by collecting one part for each kind
 * of rule it holds and setting the joined parts into a sentence for that side.
 */
using Ostralbum.Swap.Models;
using Ostralbum.Swap.Models.SwapRequests;

namespace Ostralbum.Swap.Localizers;

/// <summary>Puts swap requests and their rules into words, with markup.</summary>
public sealed class SwapRequestLocalizer
{
    /// <summary>
    /// In characters: a name of 20 still takes the plain key, one of 21 the wrapped key.
    /// </summary>
    private const int LongestUnwrappedName = 20;

    [Inject]
    public IBabel Babel { get; set; } = null!;

    [Inject]
    public GroupTranslator GroupTranslator { get; set; } = null!;

    [Inject]
    public IStickerTranslator StickerTranslator { get; set; } = null!;

    public string ConfirmDeleteQuestion => Babel.Get("swap.request.confirm_delete");
    public string NotInCollectorsTeamHint => Babel.Get("swap.market.public.has_to_be_in_collectors_team");

    public string SwapRequestTitle(SwapRequest request) => Babel.Get($"swap.request.title_{audienceOf(request)}");

    /// <summary>
    /// A team request without rules gives swap.request.edit.title_create_team. IsNew goes by the
    /// rules and not by the id.
    /// </summary>
    public string EditSwapRequestSectionTitle(SwapRequest request) =>
        Babel.Get($"swap.request.edit.title_{(request.IsNew ? "create" : "update")}_{audienceOf(request)}");

    /// <summary>
    /// A type without a case here, such as OnlyMissing, gets an empty label.
    /// </summary>
    public string SwapRuleLabel(SwapRule rule) =>
        rule.Type switch
        {
            SwapRuleType.Sticker => styled("sticker", StickerTranslator.LabelById(rule.StickerId)),
            SwapRuleType.Group => styled("group", GroupTranslator.GroupNameByUid(rule.GroupUid)),
            SwapRuleType.EntireSwapStack => Babel.Get("type.swap_rule.full_stack"),
            SwapRuleType.AllowDuplicates => Babel.Get("type.swap_rule.allow_duplicates"),
            _ => "",
        };

    public string TranslateOffer(SwapRequest request) => describe("offer", request.offer);

    public string TranslateDemand(SwapRequest request) => describe("demand", request.demand);

    public string TranslateSwapRequest(SwapRequest request) => $"{TranslateOffer(request)}\n{TranslateDemand(request)}";

    private static string audienceOf(SwapRequest request) => request.only_team ? "team" : "public";

    private string styled(string kind, string name) =>
        Babel.Get($"type.swap_rule.{kind}_styled{(name.Length > LongestUnwrappedName ? "_wrapped" : "")}", "arg", name);

    /// <summary>
    /// Serves both sides, since a kind of rule that is absent just adds no part. The parts follow
    /// the order of the checks, not that in which the rules were added. The side is used twice, in
    /// the key and as the name of the argument.
    /// </summary>
    private string describe(string side, Bid bid)
    {
        var parts = new List<string>();
        if (bid.Has(SwapRuleType.Sticker))
            parts.Add(Babel.Get("swap.describe.stickers", "stickers", StickerTranslator.LabelByIds(bid.StickerIds)));
        if (bid.Has(SwapRuleType.Group))
            parts.Add(Babel.Get("swap.describe.groups", "groups", GroupTranslator.GroupNameByUids(bid.GroupUids)));
        if (bid.Has(SwapRuleType.EntireSwapStack))
            parts.Add(Babel.Get("swap.request.rules_pick.add.full_stack"));
        if (bid.Has(SwapRuleType.AllowDuplicates))
            parts.Add(Babel.Get("swap.request.rules_pick.add.allow_duplicates"));
        return Babel.Get($"swap.describe.{side}_styled", side, parts.Join("; "));
    }
}
