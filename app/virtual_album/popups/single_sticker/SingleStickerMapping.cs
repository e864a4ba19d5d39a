/*
 * Carries the parts of the single sticker's popup: its tab buttons with their markers, and the
 * mappings of the panels on the stage. SingleStickerLayout fills it and SingleStickerView reads
 * it.
 */
using Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Popups;

namespace Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.SingleSticker;

public sealed class SingleStickerMapping : SlidingPopupMapping
{
    public Node BgBlocker = null!;
    public Label Title = null!;
    public Button ShareButton = null!;
    public Button StickerButton = null!;
    public Button StatisticsButton = null!;
    public Button GalleryButton = null!;
    public Button GildButton = null!;
    /// <summary>
    /// Stands in for GildButton when the sticker shown is itself golden; both open the same panel.
    /// </summary>
    public Button GildedButton = null!;
    /// <summary>
    /// May stay null; the view then skips it.
    /// </summary>
    public Node? GoldenSticker;
    public Node StickerSelectedMarker = null!;
    public Node StatisticsSelectedMarker = null!;
    public Node GallerySelectedMarker = null!;
    public Node GildSelectedMarker = null!;
    public Node GildedSelectedMarker = null!;
    public StickerMapping Sticker = null!;
    public StatisticsMapping Statistics = null!;
    public GalleryMapping Gallery = null!;
    public GildMapping Gild = null!;
}
