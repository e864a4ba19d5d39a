/*
 * Connects the section's controls to the album's signals and passes page turns on to the shared
 * AlbumView. VirtualAlbumMediator drives it: Init binds the mapping, then PrepareAlbum hands over
 * the pages, and InitModels stores the opening spread that the in transition reads. On the way out
 * the book and dialog leave together, and SaveState decides whether the save indicator joins them.
 */
using Orvo.UI.Animation;
using Ostralbum.Models.GroupSelector;
using Ostralbum.Models.VirtualAlbum;
using Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album;
using Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.SingleSlot;
using Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.SingleSticker;

namespace Ostralbum.Scenes.Dashboard.Views.VirtualAlbum;

/// <summary>The screen on which the book lies open.</summary>
public sealed class VirtualAlbumView : SectionView
{
    private const float FadeDuration = 0.3f;
    private const float SavePopDuration = 0.15f;
    private const float SaveHoldDuration = 0.7f;

    private VirtualAlbumMapping ui = null!;
    private Pop saveAni = null!;
    /// <summary>
    /// Kept from InitModels for GetInTransition only; later flips don't change them. Either may be
    /// null, as on the cover, which has no page before it.
    /// </summary>
    private Page? startPageA;
    private Page? startPageB;

    /// <summary>
    /// The first value is the default, so a view on which nothing was glued leaves without the
    /// indicator.
    /// </summary>
    public enum State
    {
        standard,
        saved,
    }

    [Inject]
    public VirtualAlbumSignals Signals { get; set; } = null!;

    [Inject]
    public IAlbumService AlbumService { get; set; } = null!;

    /// <summary>Decides whether the player is told on the way out that the album was saved.</summary>
    public State SaveState { get; set; }

    private AlbumView album => AlbumService.Album;

    public override void Init()
    {
        ui = Require<VirtualAlbumMapping>();
        ui.SingleSlot.AddView<SingleSlotView>();
        ui.SingleSticker.AddView<SingleStickerView>();
        // The buttons only dispatch signals; the mediator decides whether and where the book
        // turns.
        ui.CloseButton.Clicked += Signals.CloseSignal.Dispatch;
        ui.NextButton.Clicked += Signals.NextSignal.Dispatch;
        ui.PreviousButton.Clicked += Signals.PreviousSignal.Dispatch;
        saveAni = new Pop(ui.SaveIndicator);
    }

    public void InitModels(Page? pageA, Page? pageB, GroupSelectorPayload groupSelectorPayload)
    {
        (startPageA, startPageB) = (pageA, pageB);
        ui.GroupSelector.Init(groupSelectorPayload);
        // A group picked in the selector arrives as a jump, carrying the group's uid.
        ui.GroupSelector.SelectionSignal.AddListener(Signals.JumpSignal.Dispatch);
    }

    public void PrepareAlbum(AlbumWithPages albumWithPages) => album.Prepare(albumWithPages);

    public void SetGroupSelector(string? mainUid) => ui.GroupSelector.setLabelAndIcon(mainUid);

    /// <summary>
    /// The selector changes as the turn begins, not when it ends; once the page has flipped, the
    /// mediator sets it again from the spread reached.
    /// </summary>
    public void FlipTo(Page? pageA, Page? pageB, Bookmark? bookmark)
    {
        SetGroupSelector(bookmark?.MainUid);
        album.BuildFlipTo(pageA, pageB).Play();
    }

    public void UpdatePagination(bool canPrevious, bool canNext)
    {
        ui.PreviousButton.Interactable = canPrevious;
        ui.NextButton.Interactable = canNext;
    }

    public void CollectPageContent() => album.CollectPageContent();

    /// <summary>
    /// Reads the start pages, so InitModels must have run before this is built.
    /// </summary>
    protected override IQueueable GetInTransition() =>
        Q.Parallel(
            album.BuildAlbumInTransition(startPageA, startPageB),
            CanvasGroupTransitions.Fade.In(ui.Dialog, FadeDuration)
        );

    /// <summary>
    /// The parts run side by side, so the indicator's waits of about a second outlast the dialog's
    /// fade of 0.3 seconds.
    /// </summary>
    protected override IQueueable GetOutTransition() =>
        Q.Parallel(
            album.BuildAlbumOutTransition(),
            CanvasGroupTransitions.Fade.Out(ui.Dialog, FadeDuration),
            SaveState == State.saved ? buildSaveIndicator() : Q.Base(true)
        );

    /// <summary>
    /// The timeouts carry the timing: 0.15 + 0.7 = 0.85 seconds cover popping in and holding, then
    /// 0.15 cover popping out, 1 second in all. A longer pop needs both waits to grow, which the
    /// shared constant sees to.
    /// </summary>
    private IQueueable buildSaveIndicator() =>
        Q.Script(
            Q.Delegation(() => saveAni.In(SavePopDuration)),
            Q.Timeout(SavePopDuration + SaveHoldDuration),
            Q.Delegation(() => saveAni.Out(SavePopDuration)),
            Q.Timeout(SavePopDuration)
        );
}
