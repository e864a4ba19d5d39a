/*
 * Builds the node tree of the terms dialog and, on the way, fills the mapping's fields, through
 * which the view reaches the controls.
 */
namespace Ostralbum.TermsAndConditions.Views;

/// <summary>The layout of the terms dialog.</summary>
public static class TermsAndConditionsLayout
{
    public const string Path = "TermsAndConditions/Section - TermsAndConditions";

    /// <summary>
    /// The assignments inside the expression fill the mapping, so a control taken out here leaves
    /// its field null. The well caps the scrolling text's height, so long terms scroll within it.
    /// </summary>
    public static Node Build(TermsAndConditionsMapping ui) =>
        Section(
            ui.Dialog = Dialog(
                    Crown("album", Theme.Navy),
                    Heading("terms.title").Centered(),
                    Paragraph("terms.text").Centered().Tinted(Theme.TextMuted),
                    Well(
                        Scrolling(Column(ui.TermsLabel = Paragraph().OfSize(Theme.CaptionSize)).Padded(Theme.SpaceS, 0))
                            .AtMost(height: 440)
                    ),
                    Buttons(ui.SubmitButton = MainButton("terms.accept", "check")),
                    ui.CloseButton = DialogCloseButton()
                )
                .Sized(1160)
        );
}
