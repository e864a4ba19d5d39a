/*
 * Draws one swap rule with its counts, its glue state and its picture, and reports a click on the
 * remove button. PostConstruct has to run first, as it fetches the mapping, keeps the label's
 * colour and wires the button. Render can then be repeated with other rules, because it sets the
 * texts, colour and visibility anew.
 */
using Ostralbum.Scenes.Dashboard.Views.GroupSelector;
using Ostralbum.Swap.Localizers;
using Ostralbum.Swap.Models.SwapRequests;

namespace Ostralbum.Swap.Views.RuleBasedSwapRequest;

/// <summary>One row of an editor. A rule that stands for no sticker at present is drawn pale.</summary>
public sealed class SwapRuleView : View
{
    private SwapRuleMapping ui = null!;
    private Color activeColor;
    private Color inactiveColor;
    private Action<SwapRule>? onRemove;
    private SwapRule current = new();

    [Inject]
    public IStickerRepository StickerRepository { get; set; } = null!;

    [Inject]
    public IStackController StackController { get; set; } = null!;

    [Inject]
    public SwapRequestLocalizer Localizer { get; set; } = null!;

    [PostConstruct]
    public void PostConstruct()
    {
        ui = Node.Require<SwapRuleMapping>();
        activeColor = ui.RuleLabel.Color;
        // Derived from the label's own colour before Render changes it, so an alpha of 0.8 becomes
        // 0.4.
        inactiveColor = activeColor.WithAlpha(activeColor.A * 0.5f);
        // Wired once. The lambda reads both fields at the moment of the click, so a reused row
        // reports its latest rule, and a click before the first Render does nothing.
        UIHelper.DetectClick(ui.RemoveButton, () => onRemove?.Invoke(current));
    }

    public void Render(
        SwapRule rule,
        Action<SwapRule> onRemove,
        int stickerCount,
        int missingCount,
        bool gluedIn,
        bool goldGluedIn
    )
    {
        current = rule;
        this.onRemove = onRemove;
        ui.RuleLabel.Text = Localizer.SwapRuleLabel(rule);
        ui.RuleLabel.Color = stickerCount > 0 || missingCount > 0 ? activeColor : inactiveColor;
        ui.MissingAmountLabel.Text = $"{missingCount}";
        // A count shows from 2 upwards; for 0 or 1 the text is set but its holder stays hidden.
        ui.MissingAmountHolder.Active = missingCount > 1;
        ui.StickerAmountLabel.Text = $"{stickerCount}";
        ui.StickerAmountHolder.Active = stickerCount > 1;
        // Gold wins over plain, so at most one of the two indicators is lit.
        ui.OwnedIndicator.Active = gluedIn && !goldGluedIn;
        ui.GoldenIndicator.Active = goldGluedIn;
        renderPicture(rule);
    }

    private void renderPicture(SwapRule rule)
    {
        var sticker = StickerRepository.Get(rule.StickerId);
        ui.StickerHolder.Active = sticker is not null;
        if (sticker is not null)
            ui.StickerImage.Sticker = sticker;
        ui.GroupIcon.Sprite = GroupSelectorLayout.Flags.GetSprite(rule.GroupUid);
        ui.FlagRuleIcon.Active = rule.Type is SwapRuleType.EntireSwapStack or SwapRuleType.AllowDuplicates;
    }
}
