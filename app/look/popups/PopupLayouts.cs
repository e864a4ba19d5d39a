/*
 * Builds the node trees of the notice, error, question and selection popups and of the input
 * block. Register hands the registry one builder per prefab key, and each builder writes the
 * labels, buttons and other parts into the mapping it receives while it puts the tree together.
 * The three dialogs go through Popup, which adds their backdrop and window to the mapping, while
 * the selection and the input block assemble their own holders in other canvas layers.
 */
using Orvo.UI.Selection;

namespace Ostralbum.Look;

/// <summary>The layouts of the framework's own popups and of its input block.</summary>
public static class PopupLayouts
{
    private const float SelectionWidth = 680;
    private const float SelectionRowHeight = 76;
    private const int SelectionPadding = 28;

    public static void Register(LayoutRegistry layouts)
    {
        layouts.Register<NotificationMapping>(NotificationView.POPUP_PREFAB, notice);
        layouts.Register<ErrorMapping>(ErrorView.POPUP_PREFAB, error);
        layouts.Register<QuestionMapping>(QuestionView.POPUP_PREFAB, question);
        layouts.Register<SelectionPopupMapping>(SelectionPopupView.PREFAB, selection);
        layouts.Register<BlockPopupMapping>(BlockPopupView.PopupPrefab, inputBlock);
    }

    private static Node notice(NotificationMapping ui) =>
        Popup(
            ui,
            Crown("info", Theme.Teal),
            ui.MessageLabel = message(),
            ui.AddressLabel = Hint()
                .Tinted(Theme.Accent)
                .Centered()
                .Shrinking()
                .AtMost(height: 160)
                .Also(text => text.Ellipsis = true),
            Buttons(
                ui.CopyButton = PillButton(ui.CopyLabel = ButtonText(), Theme.White, "copy").Named("Copy"),
                ui.OkButton = MainButton("gen.ok")
            )
        );

    private static Node error(ErrorMapping ui) =>
        Popup(
            ui,
            Crown("alert", Theme.Coral),
            Heading("general.error_title").Centered(),
            ui.MessageLabel = message(),
            Buttons(ui.OkButton = MainButton("gen.ok"))
        );

    private static Node question(QuestionMapping ui) =>
        Popup(
            ui,
            Crown("question", Theme.Gold),
            ui.MessageLabel = message(),
            Buttons(
                ui.NoButton = PillButton(ui.NoLabel = ButtonText(), Theme.White).Named("No"),
                ui.YesButton = PillButton(ui.YesLabel = ButtonText(), Theme.Teal).Named("Yes")
            )
        );

    // A server may send a text of any length, and the button below it must stay on the screen.
    private static Label message() =>
        Paragraph()
            .OfSize(Theme.LeadSize)
            .Centered()
            .Shrinking()
            .AtMost(height: 520)
            .Also(text => text.Ellipsis = true);

    private static Node selection(SelectionPopupMapping ui)
    {
        // What is left of the dialog's width inside its padding, 680 - 2 * 28 = 624, less one more
        // SpaceS.
        var rowSize = new Vector2(SelectionWidth - 2 * SelectionPadding - Theme.SpaceS, SelectionRowHeight);
        // Has to be set before the dialog is sized, since the height below reads it back: 11.5 *
        // 76 + 56 = 930.
        ui.PopupBaseHeight = 2 * SelectionPadding;
        ui.Popup = Dialog(
                ui.ScrollRect = RecyclingList(ui, selectionRow, rowSize).Fill(SelectionPadding),
                ui.CloseButton = DialogCloseButton()
            )
            // Half a row shows that the list goes on.
            .Sized(SelectionWidth, 11.5f * SelectionRowHeight + ui.PopupBaseHeight);
        return Holder("Selection", ui.Backdrop = Backdrop(), ui.Popup).Fill().InLayer(CanvasLayer.Selectors);
    }

    /// <summary>
    /// RecyclingList takes this method as the factory of its cell template, so each call makes a
    /// mapping of its own and attaches it to the row that it returns.
    /// </summary>
    private static Node selectionRow()
    {
        var ui = new ItemMapping();
        ui.Button = FlatButton(
            Row(ui.Label = Paragraph().Weighted(FontWeight.Medium).OneLine().Grow(), Icon("right", 26))
                .Padded(Theme.SpaceM, 0)
                .OnPaper()
        );
        return ui.On(ui.Button);
    }

    private static Node inputBlock(BlockPopupMapping ui)
    {
        var spinner = Disc(Theme.BarFill, 112).Node.With(Spinner(64)).Grouped();
        // It holds back a little longer, so that it does not flash up at the end of a long transition.
        ui.Kringler = spinner.Carrying(new Timeline(new Clip().Alpha(spinner, (0.7f, 0), (1, 1))) { AutoPlay = true });
        // The hit area belongs to the holder that fills the screen and not to the spinner, so it
        // covers everything even while the spinner is still transparent.
        return Holder("InputBlock", ui.Kringler)
            .Carrying(new HitArea { PassesHover = true })
            .Fill()
            .InLayer(CanvasLayer.InputBlock);
    }
}
