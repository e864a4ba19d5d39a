/*
 * Supplies the offer side of the shared rule list, with counts taken from the swap stack. Nothing
 * offered can be missing or glued in, so those callbacks give fixed answers. The whole stack can
 * be offered only in a team request, which Prepare has to tell this view before the first Render.
 */
using System.Linq;
using Ostralbum.Models.GroupSelector;
using Ostralbum.Swap.Models.SwapRequests;
using Ostralbum.Swap.Services;

namespace Ostralbum.Swap.Views.RuleBasedSwapRequest;

/// <summary>Edits what the player gives, and counts it on the swap stack.</summary>
public sealed class OfferView : BaseSwapRulesView
{
    private OfferMapping ui = null!;
    private Offer current = new();
    private bool isTeamRequest;

    [Inject]
    public INotifier Notifier { get; set; } = null!;

    [Inject]
    public IBabel Babel { get; set; } = null!;

    protected override Bid Current => current;

    /// <summary>
    /// Looked up at each use, so a render counts the stack as the controller holds it then.
    /// </summary>
    private Ostralbum.Models.Stack stack => StackController.Info.Swap;

    [PostConstruct]
    public void PostConstruct()
    {
        ui = Node.Require<OfferMapping>();
        UIHelper.DetectClick(ui.OfferEntireStackButton, offerEntireStack);
    }

    public void Prepare(Offer offer, List<string> availableGroups, bool isTeamRequest)
    {
        // Both fields are set before Watch, which subscribes to the offer that Current returns at
        // that moment.
        current = offer;
        this.isTeamRequest = isTeamRequest;
        Watch(() => buildPayload(availableGroups));
    }

    protected override void RenderButtons()
    {
        ui.OfferGroupButton.Interactable = SwapRequestValidator.TakesMoreGroups(current);
        ui.OfferStickerButton.Interactable = SwapRequestValidator.TakesMoreStickers(current);
        // Outside a team request the button stays enabled, so that a click can bring up the notice
        // in offerEntireStack. In a team request the validator decides.
        ui.OfferEntireStackButton.Interactable = !isTeamRequest || SwapRequestValidator.TakesEntireStack(current);
    }

    protected override void RemoveSwapRule(SwapRule rule) => current.RemoveSwapRule(rule);

    /// <summary>
    /// Counts copies, not kinds: a group whose stickers lie on the stack 2, 0 and 3 times gives 5.
    /// A rule of another type gives 1.
    /// </summary>
    protected override int StickerCount(SwapRule rule) =>
        rule.Type switch
        {
            SwapRuleType.Sticker => stack.Amount(rule.StickerId),
            SwapRuleType.Group => StickersOfGroup(rule).Sum(sticker => stack.Amount(sticker.id)),
            SwapRuleType.EntireSwapStack => stack.Size,
            _ => 1,
        };

    protected override int MissingStickerCount(SwapRule rule) => 0;

    protected override bool GluedIn(SwapRule rule) => false;

    protected override bool GoldGluedIn(SwapRule rule) => false;

    private GroupSelectorPayload buildPayload(List<string> groups)
    {
        var copies = new StickerListCalculator();
        copies.Update(stack.AllStickerIds.ConvertAll(StickerRepository.Get));
        // The copies must be counted before this filter, which drops each group with an amount of
        // 0 from the second list.
        return new(groups, groups.FindAll(uid => copies.GetAmount(uid) > 0), "", copies, isMissingAmount: false);
    }

    private void offerEntireStack()
    {
        if (isTeamRequest)
            current.AddFullStack();
        else
            Notifier.ShowNotification(Babel.Get("swap.market.public.edit.only_when_in_team"));
    }
}
