/*
 * Registers one builder for each screen, under the path by which Context maps the screen's view.
 * Where a screen has a mapping, its builder fills the mapping's fields while it creates the nodes,
 * and the view later fetches that mapping with Node.Require. A field left unset here would be null
 * in the view.
 */
namespace Ostralbum.Main;

/// <summary>The screens of the checks at the start, and of the three ways in which they can stop the game.</summary>
public static class MainLayouts
{
    public const string VersionCheck = $"{Context.SECTION_PREFIX}Section - VersionCheck";
    public const string BootCheck = $"{Context.SECTION_PREFIX}Section - BootCheck";
    public const string CommunicationError = $"{Context.SECTION_PREFIX}Section - CommunicationError";
    public const string GameOver = $"{Context.SECTION_PREFIX}Section - GameOver";

    public static void Register(LayoutRegistry layouts)
    {
        layouts.Register<VersionCheckMapping>(VersionCheck, versionCheck);
        // Needs no mapping, since its view touches no part of it. The status text is that of the
        // version check, so the player reads the same line through both checks.
        layouts.Register(BootCheck, () => TitleScreen.Below(TitleScreen.Status("boot.connecting")));
        layouts.Register<CommunicationErrorMapping>(CommunicationError, communicationError);
        layouts.Register<GameOverMapping>(GameOver, gameOver);
    }

    /// <summary>
    /// The dialog is built along with the status line; VersionCheckView hides it in Init and shows
    /// it on a mismatch. It has no button, so the player can't go on from it.
    /// </summary>
    private static Node versionCheck(VersionCheckMapping ui) =>
        TitleScreen.Below(
            TitleScreen.Status("boot.connecting"),
            ui.VersionMismatch = Dialog(
                Crown("download", Theme.Gold),
                Heading("boot.update.title").Centered(),
                Paragraph("boot.update.text").Centered()
            )
        );

    private static Node communicationError(CommunicationErrorMapping ui) =>
        TitleScreen.Below(
            Dialog(
                Crown("globe", Theme.Coral),
                Heading("boot.unreachable.title").Centered(),
                Paragraph("boot.unreachable.text").Centered(),
                Buttons(ui.RetryButton = MainButton("general.retry", "refresh"))
            )
        );

    /// <summary>
    /// The labels get no text key, because GameOverView writes the configuration's words into them.
    /// The notification may be of any length, so it shrinks, stops at a height of 150 and ends in
    /// an ellipsis.
    /// </summary>
    private static Node gameOver(GameOverMapping ui) =>
        TitleScreen.Below(
            ui.Dialog = Dialog(
                Crown("cup", Theme.Gold),
                ui.TitleLabel = Heading().Centered().OneLine(),
                ui.NotificationLabel = Paragraph()
                    .Centered()
                    .Shrinking()
                    .AtMost(height: 150)
                    .Also(text => text.Ellipsis = true),
                Buttons(ui.GoToUrlButton = PillButton(ui.ButtonLabel = ButtonText(), Theme.Teal).Named("GoToUrl"))
            )
        );
}
