/*
 * Runs the single sticker's popup from selection to close. A selection remembers the sticker and
 * slot, holds swipes off, suspends and asks for the statistics; their arrival ends the suspension
 * and shows the view. The selection is listened for throughout, the other signals only from open
 * to close.
 */
using Orvo.Gestures;

namespace Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.SingleSticker;

/// <summary>Fetches a selected sticker's statistics, and opens its popup when they have come.</summary>
public sealed class SingleStickerMediator : Mediator
{
    private readonly Listeners earlyListeners = new();
    private readonly Listeners listeners = new();
    private Sticker sticker = null!;
    private Slot slot = null!;

    [Inject]
    public ISuspender Suspender { get; set; } = null!;

    [Inject]
    public ISharingService ShareService { get; set; } = null!;

    [Inject]
    public ISwiping Swiping { get; set; } = null!;

    [Inject]
    public IStickerStatsController StickerStatsController { get; set; } = null!;

    [Inject]
    public VirtualAlbumSignals VirtualAlbumSignals { get; set; } = null!;

    [Inject]
    public SingleStickerSignals Signals { get; set; } = null!;

    [Inject]
    public SingleStickerView View { get; set; } = null!;

    public override void OnRegister()
    {
        View.Init();
        // Registered but not yet attached, so statistics that load while no sticker is open are
        // ignored here.
        listeners
            .Register(StickerStatsController.StatsLoadedSignal, onStatsLoaded)
            .Register(Signals.CloseSignal, close)
            .Register(Signals.OpenPageSignal, openPage)
            .Register(Signals.ShareSignal, share);
        earlyListeners.Register(VirtualAlbumSignals.SelectStickerSignal, open).AddAll();
    }

    public override void OnRemove()
    {
        earlyListeners.Clear();
        listeners.Clear();
        // Releases swiping if the mediator goes before the popup was closed.
        Swiping.Finish(this);
    }

    private static void openPage(string? url)
    {
        if (!string.IsNullOrEmpty(url))
            External.OpenUrl(url);
    }

    private void open(Sticker selected, Slot itsSlot)
    {
        (sticker, slot) = (selected, itsSlot);
        Swiping.Delay(this);
        Suspender.Delay(this);
        // Attached before the request, so that an answer that comes at once is not missed.
        listeners.AddAll();
        // A golden sticker is looked up under the ordinary sticker that it is a version of, while
        // the popup still shows the golden one.
        StickerStatsController.GetStickerStats(sticker.info.golden ? sticker.info.golden_version_of : sticker.id);
    }

    private void onStatsLoaded(StickerStats stats)
    {
        Suspender.Finish(this);
        // The signal brings only the statistics; sticker and slot come from the fields that open
        // set.
        View.Show(sticker, slot, stats);
    }

    private void share(Sticker? shown)
    {
        // The view dispatches null if no sticker has been shown yet. A single sticker is shared as
        // a pack of one.
        if (shown is not null)
            ShareService.ShareOpenPack([shown.id]);
    }

    private void close()
    {
        // Keeps the registrations, which the next open attaches again.
        listeners.RemoveAll();
        View.Hide();
        Swiping.Finish(this);
    }
}
