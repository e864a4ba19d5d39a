/*
 * Leads the player through two popups: a click opens the group selector, its callback opens the
 * sticker selector for that group, and the chosen sticker goes out through SelectionSignal.
 * UsedStack decides which stickers are highlighted, which can be picked and which amount the
 * groups show. A popup's field is set while that popup is open, and its callback clears it so that
 * the next one can open. Init has to supply the group payload first, since clicks do nothing until
 * then.
 */
using Ostralbum.Models.GroupSelector;
using Ostralbum.Models.StickerSelector;
using Ostralbum.Scenes.Dashboard.Views.GroupSelector;

namespace Ostralbum.Scenes.Dashboard.Views.StickerSelector;

/// <summary>A button that lets the player pick a group, and then one of its stickers.</summary>
public sealed class OrvoStickerSelector : View
{
    private GroupSelectorPayload? groupPayload;
    private GroupSelectorView? groupSelector;
    private StickerSelectorView? stickerSelector;

    /// <summary>Which stickers are highlighted.</summary>
    public enum Stack
    {
        /// <summary>
        /// Highlights nothing, yet leaves all the group's stickers selectable.
        /// </summary>
        None,
        Swap,
        Temp,
        Album,
        NotInAlbum,
    }

    [Inject]
    public IStackController StackController { get; set; } = null!;

    [Inject]
    public IStickerRepository StickerRepository { get; set; } = null!;

    public Signal<Sticker> SelectionSignal { get; } = new();

    public required Button Button { get; init; }

    public Stack UsedStack { get; set; }

    private OrvoGroupSelector.AmountType groupAmountTypeFromUsedStack =>
        UsedStack switch
        {
            Stack.Swap => OrvoGroupSelector.AmountType.SwapAmount,
            Stack.NotInAlbum => OrvoGroupSelector.AmountType.MissingAmount,
            _ => OrvoGroupSelector.AmountType.NewAmount,
        };

    /// <summary>
    /// The payload is read at the click, so a new one takes effect when the group selector next
    /// opens.
    /// </summary>
    public void Init(GroupSelectorPayload groupPayload) => this.groupPayload = groupPayload;

    /// <summary>Closes whichever popup is open.</summary>
    public void Remove()
    {
        groupSelector?.Remove();
        stickerSelector?.Remove();
        (groupSelector, stickerSelector) = (null, null);
    }

    [PostConstruct]
    private void setUp() => Button.Clicked += onClick;

    private void onClick()
    {
        // While a group selector is open, ??= keeps it, so repeated clicks do not stack popups.
        if (groupPayload is not null)
            groupSelector ??= GroupSelectorView.CreateInstance(
                groupPayload,
                onGroupSelected,
                groupAmountTypeFromUsedStack
            );
    }

    private void onGroupSelected(string? groupUid)
    {
        // Cleared even when no group was chosen, since a leftover reference would make ??= ignore
        // later clicks.
        groupSelector = null;
        if (!string.IsNullOrEmpty(groupUid))
            selectStickerFroumGroup(groupUid);
    }

    private void selectStickerFroumGroup(string groupUid)
    {
        // A group that is not found, or has no sticker list, ends the selection here without a
        // second popup.
        if (StickerRepository.GetGroup(groupUid)?.Stickers is not { } stickers)
            return;

        // Only Swap limits the choice to the highlighted stickers. If a group has A, B and C and
        // the swap stack holds just B, only B can be picked; with Album and just B glued in, B is
        // highlighted but all three can be picked.
        var highlighted = stickers.FindAll(matchesUsedStack);
        var isFromSwap = UsedStack == Stack.Swap;
        invokeStickerSelector(
            new StickerSelectorPayload(
                onStickerSelected,
                stickers,
                highlighted,
                isFromSwap ? highlighted : stickers,
                isFromSwap
            )
        );
    }

    private void invokeStickerSelector(StickerSelectorPayload payload) =>
        stickerSelector ??= StickerSelectorView.CreateInstance(payload);

    /// <summary>
    /// A null sticker means that nothing was chosen: the field is cleared for the next round, but
    /// no signal goes out.
    /// </summary>
    private void onStickerSelected(Sticker? sticker)
    {
        stickerSelector = null;
        if (sticker is not null)
            SelectionSignal.Dispatch(sticker);
    }

    /// <summary>
    /// Reads the stacks once, when the popup is about to open, so the highlighting does not follow
    /// later changes.
    /// </summary>
    private bool matchesUsedStack(Sticker sticker) =>
        UsedStack switch
        {
            Stack.Swap => StackController.Info.Swap.HasSticker(sticker.id),
            Stack.Temp => StackController.Info.Temp.HasSticker(sticker.id),
            Stack.Album => StackController.Info.Album.HasSticker(sticker.id),
            Stack.NotInAlbum => !StackController.Info.Album.HasSticker(sticker.id),
            _ => false,
        };
}
