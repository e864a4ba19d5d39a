/*
 * Assembles the empty slot's popup from the golden sticker's panel and the countdown, both inside
 * one sliding dialog. SingleSlotView shows one of the two at a time.
 */
using Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Popups;

namespace Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.SingleSlot;

/// <summary>The popup about an empty slot.</summary>
public static class SingleSlotLayout
{
    public static SingleSlotMapping Build()
    {
        // Both panels must exist before Around is called, as it takes them as the dialog's
        // content.
        var ui = new SingleSlotMapping { Gild = GildLayout.Build(), ImpossibleSticker = impossibleSticker() };
        // Starts hidden; SlideIn makes it active.
        return ui.On(ui.Around("SingleSlot", ui.Gild, ui.ImpossibleSticker).Hidden());
    }

    private static ImpossibleStickerMapping impossibleSticker()
    {
        var ui = new ImpossibleStickerMapping();
        return ui.On(
            Column(
                    Icon("lock", 96),
                    Heading("impossible_sticker.title").Centered(),
                    ui.DaysLeftText = Heading().OfSize(Theme.DisplaySize).Tinted(Theme.Accent).Centered(),
                    ui.DaysSuffixText = Paragraph().Centered()
                )
                .Spaced(Theme.SpaceS)
        );
    }
}
