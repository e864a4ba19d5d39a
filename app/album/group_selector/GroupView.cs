/*
 * Fills one cell of the selector's grid from the GroupMapping on its node. Init sets flag, name,
 * background and amount, and passes a click on as the group's uid through the signal that
 * GroupSelectorView hands to its cells.
 */
namespace Ostralbum.Scenes.Dashboard.Views.GroupSelector;

/// <summary>One group in the selector's grid: its flag, its name and perhaps an amount.</summary>
public sealed class GroupView : View
{
    /// <summary>
    /// GroupSelectorLayout puts this before the flags' names and Init before the uid; the two must
    /// match for a flag to be found.
    /// </summary>
    public const string SpritePrefix = "flag__";

    private GroupMapping ui = null!;

    [Inject]
    public GroupTranslator GroupTranslator { get; set; } = null!;

    public void Init(
        string groupUid,
        bool isSelectable,
        int stickerAmount,
        OrvoGroupSelector.AmountType amountType,
        Signal<string?> selectGroupSignal,
        bool isCurrent
    )
    {
        ui = Require<GroupMapping>();
        // A group that cannot be selected stays visible with its amount, but its button is
        // disabled.
        ui.Button.Interactable = isSelectable;
        ui.Button.Clicked += () => selectGroupSignal.Dispatch(groupUid);
        ui.GroupIcon.Sprite = ui.FlagSprites.GetSprite(SpritePrefix + groupUid);
        ui.GroupLabel.Text = GroupTranslator.GroupNameByUid(groupUid);
        ui.BackgroundImage.Fill = isCurrent ? ui.HighlightBackground : ui.DefaultBackground;
        setAmount(stickerAmount, amountType);
    }

    private void setAmount(int amount, OrvoGroupSelector.AmountType amountType)
    {
        // All three badges are hidden first, since the code below turns on at most one.
        ui.NewStickerAmountHolder.Active =
            ui.SwapStickerAmountHolder.Active =
            ui.MissingStickerAmountHolder.Active =
                false;
        // NewAmount has no case of its own and falls to the default, as would a type added later.
        var (holder, label) = amountType switch
        {
            OrvoGroupSelector.AmountType.SwapAmount => (ui.SwapStickerAmountHolder, ui.SwapStickerAmount),
            OrvoGroupSelector.AmountType.MissingAmount => (ui.MissingStickerAmountHolder, ui.MissingStickerAmount),
            _ => (ui.NewStickerAmountHolder, ui.NewStickerAmount),
        };
        // An amount of zero hides the badge altogether.
        holder.Active = amount > 0;
        label.Text = $"{amount}";
    }
}
