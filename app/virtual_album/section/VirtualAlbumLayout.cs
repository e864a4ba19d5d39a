/*
 * Builds the album section's controls and registers the layouts the album needs. Register ties
 * each mapping type and path to a build function, and also hands the registry to the page and slot
 * layouts. The section function fills the mapping's fields while it assembles the node tree, so a
 * control must be both assigned and placed there for VirtualAlbumView to reach it.
 */
using Ostralbum.Scenes.Dashboard.Views.GroupSelector;
using Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album;
using Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.Pages;
using Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.Pages.Slots;
using Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.SingleSlot;
using Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.SingleSticker;

namespace Ostralbum.Scenes.Dashboard.Views.VirtualAlbum;

/// <summary>The controls around the book, which itself lies in a layer beneath the section.</summary>
public static class VirtualAlbumLayout
{
    public const string Path = "Scenes/Dashboard/Section - VirtualAlbum";

    /// <summary>
    /// Measured from the centre to either side: each arrow stands 132 beyond a page's width, as an
    /// open spread has a page on both sides.
    /// </summary>
    private const float ArrowOffset = AlbumLayout.PageWidth + 132;
    /// <summary>
    /// Lies 72 below the lower edge of a page centred at Rise. With a Rise of 20 and a PageHeight
    /// of 800 it would be 20 - 400 - 72 = -452.
    /// </summary>
    private const float SelectorY = AlbumLayout.Rise - AlbumLayout.PageHeight / 2 - 72;

    public static void Register(LayoutRegistry layouts)
    {
        layouts.Register<VirtualAlbumMapping>(Path, section);
        layouts.Register<AlbumMapping>(AlbumService.AlbumPrefab, AlbumLayout.Build);
        layouts.Register<GroupSelectorMapping>(GroupSelectorView.Prefab, GroupSelectorLayout.Build);
        PageLayouts.Register(layouts);
        SlotLayouts.Register(layouts);
    }

    /// <summary>
    /// SaveIndicator is a sibling of Dialog, not a child, because VirtualAlbumView fades Dialog out
    /// while the indicator is still on show.
    /// </summary>
    private static Node section(VirtualAlbumMapping ui) =>
        Holder(
                "VirtualAlbum",
                ui.Dialog = Section(
                    ui.PreviousButton = IconButton("left").At(Anchor.Center, -ArrowOffset, AlbumLayout.Rise),
                    ui.NextButton = IconButton("right").At(Anchor.Center, ArrowOffset, AlbumLayout.Rise),
                    ui.GroupSelector = GroupSelectorLayout
                        .Selector(OrvoGroupSelector.AmountType.NewAmount)
                        .At(Anchor.Center, y: SelectorY),
                    ui.CloseButton = CloseButton(),
                    ui.SingleSlot = SingleSlotLayout.Build(),
                    ui.SingleSticker = SingleStickerLayout.Build()
                ),
                ui.SaveIndicator = saveIndicator()
            )
            .Fill();

    /// <summary>
    /// Takes the selector's place, which the fading dialog gives up on the way out. Grouped yields
    /// the CanvasGroup that the view's Pop animates.
    /// </summary>
    private static CanvasGroup saveIndicator() =>
        Pill(Theme.BarFill)
            .Named("SaveIndicator")
            .Shadowed(Theme.SmallShadow)
            .Node.AsRow(Medallion("check", Theme.Teal, 56), Lead("album.saved").OneLine())
            .Spaced(Theme.SpaceS)
            .Padded(new Insets(14, 14, Theme.SpaceL, 14))
            .At(Anchor.Center, y: SelectorY)
            .Grouped();
}
