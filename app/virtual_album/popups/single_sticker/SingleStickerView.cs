/*
 * Shows one sticker in a sliding popup and switches between its tabs. Init adds the child views
 * and wires the buttons; Show then stores the sticker, prepares the views, picks the tab buttons
 * that make sense and opens the sticker tab. Tab clicks are handled here through switchTo, while
 * closing and sharing go out as signals for the mediator.
 */
using Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Popups;

namespace Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.SingleSticker;

/// <summary>One sticker shown large, with a tab each for its statistics, its gallery and its golden twin.</summary>
public sealed class SingleStickerView : View
{
    private SingleStickerMapping ui = null!;
    private StickerView stickerView = null!;
    private StatisticsView statisticsView = null!;
    private GalleryView galleryView = null!;
    private GildView gildView = null!;
    /// <summary>
    /// Ties each button to its marker and the face it opens. Gild appears twice, for the button of
    /// an ordinary sticker and that of a golden one.
    /// </summary>
    private (Button Button, Node Marker, Partial Shows)[] tabs = [];
    private Sticker? currentSticker;
    private Slot? currentSlot;

    /// <summary>
    /// The faces of the popup, of which one is open at a time.
    /// </summary>
    public enum Partial
    {
        Normal,
        Statistics,
        Gild,
        Gallery,
    }

    [Inject]
    public SingleStickerSignals Signals { get; set; } = null!;

    [Inject]
    public IStickerRepository StickerRepo { get; set; } = null!;

    private bool goldenStickerReached => currentSticker is { info.golden: true };

    /// <summary>
    /// A golden sticker counts without asking the repository; otherwise its group must be known and
    /// have a golden version.
    /// </summary>
    private bool goldenStickerExists =>
        goldenStickerReached || StickerRepo.GetGroup(currentSticker?.group_uid) is { hasGoldenVersion: true };

    public void Init()
    {
        ui = Require<SingleStickerMapping>();
        stickerView = ui.Sticker.AddView<StickerView>().Also(view => view.Init());
        statisticsView = ui.Statistics.AddView<StatisticsView>().Also(view => view.Init());
        galleryView = ui.Gallery.AddView<GalleryView>().Also(view => view.Init());
        gildView = ui.Gild.AddView<GildView>().Also(view => view.Init());

        // Needs the mapping from above. A new tab has to be listed here to be clickable and to
        // have its marker switched.
        tabs =
        [
            (ui.StickerButton, ui.StickerSelectedMarker, Partial.Normal),
            (ui.StatisticsButton, ui.StatisticsSelectedMarker, Partial.Statistics),
            (ui.GalleryButton, ui.GallerySelectedMarker, Partial.Gallery),
            (ui.GildButton, ui.GildSelectedMarker, Partial.Gild),
            (ui.GildedButton, ui.GildedSelectedMarker, Partial.Gild),
        ];
        foreach (var tab in tabs)
            tab.Button.Clicked += () => switchTo(tab.Shows);
        foreach (var button in ui.CloseButtons)
            button.Clicked += Signals.CloseSignal.Dispatch;
        ui.ShareButton.Clicked += () => Signals.ShareSignal.Dispatch(currentSticker);
        ui.GoldenSticker?.Active = false;
    }

    public void Show(Sticker sticker, Slot slot, StickerStats stats)
    {
        (currentSticker, currentSlot) = (sticker, slot);
        ui.Title.Text = sticker.label;
        // The views read the sticker and statistics when shown, so this must come before switchTo.
        // The golden panel is left out because it gets its slot in Show.
        stickerView.Prepare(sticker, stats);
        statisticsView.Prepare(sticker, stats);
        galleryView.Prepare(sticker, stats);

        ui.StatisticsButton.Node.Active = !stats.statistics.IsEmpty;
        ui.GalleryButton.Node.Active = !stats.images.IsEmpty;
        // At most one of the two golden tabs is there: this one for a sticker with a golden twin,
        // the next for a golden sticker.
        ui.GildButton.Node.Active = goldenStickerExists && !goldenStickerReached;
        ui.GildedButton.Node.Active = goldenStickerReached;
        // The sticker's own tab is only of use beside another. With one photo and nothing else,
        // the sticker and gallery tabs appear; with no statistics, photos or golden version, the
        // row has no tabs.
        ui.StickerButton.Node.Active = goldenStickerExists || !stats.statistics.IsEmpty || !stats.images.IsEmpty;
        // Resets the popup to the sticker before it slides in, whichever tab was open last.
        switchTo(Partial.Normal);
        ui.SlideIn();
    }

    public void Hide() => ui.SlideOut();

    private void switchTo(Partial partial)
    {
        foreach (var (button, marker, shows) in tabs)
        {
            // The open tab's button is dead, so a second click cannot show the same face again
            // and, for the gallery, track it twice.
            button.Interactable = shows != partial;
            marker.Active = shows == partial;
        }

        // The sticker steps aside rather than vanishing: to the side for the statistics, into the
        // corner for the gallery and the golden panel.
        if (partial == Partial.Normal)
            stickerView.Show();
        else
            stickerView.Hide(
                partial == Partial.Statistics ? StickerView.HidePosition.Side : StickerView.HidePosition.Corner
            );

        // Hiding the three panels first means that the branches below only have to show one, and
        // that Normal leaves none of them open.
        statisticsView.Hide();
        galleryView.Hide();
        gildView.Hide();
        if (partial == Partial.Statistics)
            statisticsView.Show();
        else if (partial == Partial.Gallery)
            galleryView.Show();
        else if (partial == Partial.Gild && currentSlot is not null)
            gildView.Show(currentSlot);
    }
}
