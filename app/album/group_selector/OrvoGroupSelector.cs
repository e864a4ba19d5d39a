/*
 * Drives the button that shows the current group. Init must supply a payload before a click has an
 * effect; the click then opens a GroupSelectorView, whose answer comes back to onSelectionChange.
 * A newly picked group goes out on SelectionSignal, and the payload and the button follow unless
 * the selector keeps no choice.
 */
using Ostralbum.Models.GroupSelector;

namespace Ostralbum.Scenes.Dashboard.Views.GroupSelector;

/// <summary>A button that shows the current group, and opens the list of groups to pick another.</summary>
public sealed class OrvoGroupSelector : View
{
    /// <summary>
    /// Set while the list is open, and null otherwise.
    /// </summary>
    private GroupSelectorView? groupSelector;
    private GroupSelectorPayload? payload;

    /// <summary>Which of its badges a group shows its amount on.</summary>
    public enum AmountType
    {
        NewAmount,
        SwapAmount,
        MissingAmount,
    }

    [Inject]
    public GroupTranslator GroupTranslator { get; set; } = null!;

    public Signal<string> SelectionSignal { get; } = new();

    public required Button Button { get; init; }

    public Label? Label { get; init; }

    public Picture? GroupIcon { get; init; }

    public SpriteAtlas FlagsAtlas { get; init; } = GroupSelectorLayout.Flags;

    public AmountType UsedAmountType { get; set; }

    public void Init(GroupSelectorPayload payload)
    {
        this.payload = payload;
        setLabelAndIcon(payload.CurrentGroupUid);
    }

    public void setLabelAndIcon(string? groupUid)
    {
        // Label and icon are optional; a missing one is skipped.
        Label?.Text = GroupTranslator.GroupNameByUid(groupUid);
        GroupIcon?.Sprite = FlagsAtlas.GetSprite(groupUid);
    }

    /// <summary>Closes the list, if it is open.</summary>
    public void Remove()
    {
        groupSelector?.Remove();
        // Closing this way calls no callback, so the field has to be cleared here for the next
        // click to open a list.
        groupSelector = null;
    }

    [PostConstruct]
    private void setUp() => Button.Clicked += onClick;

    private void onClick()
    {
        // With a list already open, ??= keeps a further click from creating a second one.
        if (payload is not null)
            groupSelector ??= GroupSelectorView.CreateInstance(payload, onSelectionChange, UsedAmountType);
    }

    private void onSelectionChange(string? groupUid)
    {
        // The popup has already begun to close itself, so it is merely forgotten here, even when
        // no group was picked.
        groupSelector = null;
        if (groupUid is null || payload is null || payload.IsCurrent(groupUid))
            return;

        // Dispatched before the payload changes: listeners that read CurrentGroupUid still see the
        // previous group.
        SelectionSignal.Dispatch(groupUid);
        // An empty uid marks a selector that keeps no choice. It stays empty, so picking the same
        // group again signals again.
        if (payload.CurrentGroupUid == "")
            return;
        payload.CurrentGroupUid = groupUid;
        setLabelAndIcon(groupUid);
    }
}
