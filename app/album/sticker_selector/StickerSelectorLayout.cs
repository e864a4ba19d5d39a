/*
 * Builds the selector popup's node tree in code and stores its parts in mappings, through which
 * StickerSelectorView and StickerView reach them. Build assembles backdrop, scrolling grid, legend
 * and dialog, and names the cell method as the template for the grid's stickers. Selector stands
 * apart from this: it attaches to a button the component that opens the popups.
 */
namespace Ostralbum.Scenes.Dashboard.Views.StickerSelector;

/// <summary>The sticker selector's popup.</summary>
public static class StickerSelectorLayout
{
    private const int Columns = 3;
    private const int VisibleRows = 7;
    /// <summary>
    /// Shared by the amount badge and both medallions, so that the markers in a row match in size.
    /// </summary>
    private const float MarkerSize = 44;

    private static readonly Vector2 cellSize = new(420, 84);

    /// <summary>Makes a sticker selector of a button.</summary>
    public static OrvoStickerSelector Selector(Button button, OrvoStickerSelector.Stack usedStack) =>
        button.Node.Add(new OrvoStickerSelector { Button = button, UsedStack = usedStack });

    public static Node Build(StickerSelectorMapping ui)
    {
        const float Gap = Theme.SpaceS;
        var close = DialogCloseButton();
        ui.Backdrop = Backdrop();
        // The backdrop gets a button of its own, so that a click beside the dialog closes the
        // popup as the close button does.
        ui.CloseButtons = [close, ui.Backdrop.Node.Add<Button>()];
        // Passes the method itself, so no cell is built until the template is used.
        ui.StickerPrefab = new Template("Sticker", cell);
        ui.StickerHolder = Grid(cellSize).Spaced(Gap).Padded(Theme.SpaceM, 0);

        // The row that is cut in half shows that there is more.
        ui.StickerScrollRect = Scrolling(ui.StickerHolder).AtMost(height: (VisibleRows + 0.4f) * (cellSize.Y + Gap));
        // Uses the same marker methods as the cells, so the legend cannot drift from what it
        // explains.
        ui.Legend = Row(
                owned(),
                Hint("sticker_selector.owned"),
                Containers.Gap(Gap),
                golden(),
                Hint("sticker_selector.golden")
            )
            .Spaced(Gap)
            .Justified(Align.Center);
        // The width is exactly what the grid needs: three cells, two gaps, the grid's SpaceM on
        // both sides and the dialog's SpaceS on both sides. Gap equals SpaceS, so the third
        // counted gap and the single SpaceS make up the dialog's padding. Change the paddings and
        // this sum together.
        ui.Dialog = Dialog(Heading("sticker_selector.title").Centered(), ui.StickerScrollRect, ui.Legend, close)
            .Padded(Theme.SpaceS, Theme.SpaceL)
            .Sized(Columns * (cellSize.X + Gap) + Theme.SpaceS + 2 * Theme.SpaceM);
        return Holder("StickerSelector", ui.Backdrop, ui.Dialog).Fill().InLayer(CanvasLayer.Selectors);
    }

    private static Node cell()
    {
        // Disabled labels keep full opacity here, because the outlined plate without a fill
        // already sets those cells apart.
        var ui = new StickerMapping { LabelAlphaEnabled = 0.75f, LabelAlphaDisabled = 1 };
        ui.Label = Paragraph().OfSize(Theme.CaptionSize).Weighted(FontWeight.Bold).OneLine().Grow();
        ui.LabelAlpha = ui.Label.Grouped();
        var row = Row(
                ui.Label,
                ui.AmountHolder = Badge(ui.AmountLabel = Lead(), Theme.Blue, MarkerSize),
                ui.OwnedIndicator = owned(),
                ui.GoldenIndicator = golden()
            )
            .Spaced(Theme.SpaceXS)
            .Padded(Theme.SpaceM, 0);

        // StickerView turns on one of the three plates at a time, to match the cell's state.
        return ui.On(
            Overlay(
                ui.BackgroundHighlighted = plate(Theme.White, new Border(Theme.Teal, 4)),
                ui.BackgroundEnabled = plate(Theme.PaperShade.WithAlpha(0.6f), null),
                ui.BackgroundDisabled = plate(Color.Clear, new Border(Theme.PaperShade, 2, 8)),
                ui.Button = FlatButton(row.OnPaper())
            )
        );
    }

    private static Node plate(Color fill, Border? border) =>
        Box(fill, Theme.SmallRadius).Also(box => box.Border = border);

    private static Node owned() => Medallion("check", Theme.DeepTeal, MarkerSize);

    private static Node golden() => Medallion("star", Theme.Gold, MarkerSize);
}
