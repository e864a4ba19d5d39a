/*
 * Supplies the demand side of the shared rule list: BaseSwapRulesView draws the rows and calls
 * back here for counts, marks, button states and removal. Prepare must hand over the demand before
 * the first Render. Row counts are worked out from the album at each render, while the selectors
 * get figures built once in Prepare.
 */
using Ostralbum.Models.GroupSelector;
using Ostralbum.Swap.Models.SwapRequests;
using Ostralbum.Swap.Services;

namespace Ostralbum.Swap.Views.RuleBasedSwapRequest;

/// <summary>Edits what the player wants, and counts what of it the album lacks.</summary>
public sealed class DemandView : BaseSwapRulesView
{
    private DemandMapping ui = null!;
    /// <summary>
    /// An empty demand, so that Current is not null before Prepare.
    /// </summary>
    private Demand current = new();

    protected override Bid Current => current;

    private Album album => StackController.Info.Album;

    [PostConstruct]
    public void PostConstruct()
    {
        ui = Node.Require<DemandMapping>();
        // The lambda reads the field at the click, so it reaches the demand that Prepare sets
        // later.
        UIHelper.DetectClick(ui.AddDuplicatesButton, () => current.AddAllowDuplicates());
    }

    public void Prepare(Demand demand, List<string> availableGroups)
    {
        // Must come before Watch, which subscribes to the bid that Current returns at that moment.
        current = demand;
        Watch(() => buildPayload(availableGroups));
    }

    protected override void RenderButtons()
    {
        ui.AddGroupButton.Interactable = SwapRequestValidator.TakesMoreGroups(current);
        ui.AddStickerButton.Interactable = SwapRequestValidator.TakesMoreStickers(current);
        ui.AddDuplicatesButton.Interactable = SwapRequestValidator.TakesAllowDuplicates(current);
    }

    protected override void RemoveSwapRule(SwapRule rule) => current.RemoveSwapRule(rule);

    protected override int StickerCount(SwapRule rule) => 0;

    /// <summary>
    /// A group of 20 stickers with 15 in the album gives 5. A single sticker gives 0 or 1, and a
    /// rule of another type gives 1, since GluedIn is false for it.
    /// </summary>
    protected override int MissingStickerCount(SwapRule rule) =>
        rule.Type == SwapRuleType.Group ? missingOf(StickersOfGroup(rule)).Count
        : GluedIn(rule) ? 0
        : 1;

    protected override bool GluedIn(SwapRule rule) =>
        rule.Type == SwapRuleType.Sticker && album.HasSticker(rule.StickerId);

    /// <summary>
    /// Looks for the sticker's regular version in the album, not for the sticker itself. An id that
    /// the repository does not find gives false.
    /// </summary>
    protected override bool GoldGluedIn(SwapRule rule) =>
        StickerRepository.Get(rule.StickerId) is { } sticker && album.HasSticker(sticker.info.regular_version_of);

    private GroupSelectorPayload buildPayload(List<string> groups)
    {
        var missing = new StickerListCalculator();
        missing.Update(missingOf(StickerRepository.All()));
        // The same list goes in twice, whereas OfferView narrows the second one to groups with
        // copies.
        return new(groups, groups, "", missing, isMissingAmount: true);
    }

    private List<Sticker> missingOf(List<Sticker> stickers) =>
        stickers.FindAll(sticker => !album.HasSticker(sticker.id));
}
