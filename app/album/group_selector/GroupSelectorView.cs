/*
 * Runs the popup in which the player picks a group. CreateInstance makes the view and calls Init,
 * which creates one GroupView per uid, starts the scroll tasks and opens the popup. The cells
 * dispatch their uid on the inherited ChoiceSignal, and the base class then closes the popup and
 * calls the callback. Scrolling is set up at the end of the frame, from the sizes of the viewport
 * and the grid.
 */
using Ostralbum.Models.GroupSelector;

namespace Ostralbum.Scenes.Dashboard.Views.GroupSelector;

/// <summary>The popup with the grid of groups. It answers once, with a group's uid or with none.</summary>
public sealed class GroupSelectorView : SelectorPopupView<string>
{
    public const string Prefab = "Scenes/Dashboard/GroupSelector/GroupSelector";
    public const string SectionHolderTag = EngineFactory.HolderTag;
    /// <summary>
    /// GroupSelectorLayout derives the dialog's width from this, and the scroll position below
    /// counts rows with it, so both must agree.
    /// </summary>
    public const int GroupsPerLine = 3;

    private GroupSelectorMapping ui = null!;
    private GroupSelectorPayload payload = null!;

    private Signal<string?> groupSelectionSignal => ChoiceSignal;
    /// <summary>
    /// The part of the grid's height that the viewport shows; 1 or more means that nothing needs
    /// scrolling.
    /// </summary>
    private float visibleShare => ui.GroupScrollRect.Viewport.Size.Y / ui.GroupHolder.Size.Y;

    public static GroupSelectorView CreateInstance(
        GroupSelectorPayload payload,
        Action<string?>? callback,
        OrvoGroupSelector.AmountType amountType
    ) => EngineFactory.Create<GroupSelectorView>(Prefab).Also(view => view.Init(payload, callback, amountType));

    public void Init(GroupSelectorPayload payload, Action<string?>? callback, OrvoGroupSelector.AmountType amountType)
    {
        this.payload = payload;
        ui = Require<GroupSelectorMapping>();
        initGroups(amountType);
        Textures.Prepare(Node);
        // Started before toggleVerticalScrolling, which has the last word on the position when the
        // whole grid fits.
        StartTask(scrollToInitialPosition());
        StartTask(toggleVerticalScrolling());
        Open(ui, callback);
    }

    private void initGroups(OrvoGroupSelector.AmountType amountType)
    {
        // Clears the holder first, so that a repeated fill does not list groups twice.
        removeGroups();
        payload.GroupUids.ForEach(uid => createGroup(uid, amountType));
    }

    private void removeGroups() => ViewHelper.EmptyTransform(ui.GroupHolder);

    private void createGroup(string uid, OrvoGroupSelector.AmountType amountType) =>
        ViewHelper
            .AddChild(ui.GroupHolder, ui.GroupPrefab)
            .Named(uid)
            .Add<GroupView>()
            .Init(
                uid,
                payload.IsSelectable(uid),
                payload.AmountCalculator.GetAmount(uid),
                amountType,
                groupSelectionSignal,
                payload.IsCurrent(uid)
            );

    private IEnumerator scrollToInitialPosition()
    {
        // The share depends on node sizes, which are read only after the frame's end, once the new
        // cells are in the grid.
        yield return Wait.EndOfFrame;
        ui.GroupScrollRect.VerticalPosition = initialScrollPosition();
    }

    private IEnumerator toggleVerticalScrolling()
    {
        yield return Wait.EndOfFrame;
        if (visibleShare >= 1)
            ui.GroupScrollRect.VerticalPosition = 0;
        ui.GroupScrollRect.Vertical = visibleShare < 1;
    }

    // Brings the current group's row near the middle of the view.
    private float initialScrollPosition()
    {
        // A selector that keeps no choice, or a current group missing from the list, gives -1 and
        // starts at the top, which is position 1.
        var index = payload.GroupUids.IndexOf(payload.CurrentGroupUid);
        if (index < 0)
            return 1;
        var rows = MathF.Ceiling(payload.GroupUids.Count / (float)GroupsPerLine);
        // The integer division gives the row. With 30 groups, a share of 0.5 and index 13, the row
        // is 4 of 10: 0.25 + 1 - 4.5 * 1.5 / 10 = 0.575. The first row would give 1.175 and the
        // last -0.175, hence the clamp.
        return Math.Clamp(visibleShare / 2 + 1 - (index / GroupsPerLine + 0.5f) * (visibleShare + 1) / rows, 0, 1);
    }
}
