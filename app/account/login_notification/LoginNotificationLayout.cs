/*
 * Builds the notice that follows a login and fills the mapping with the controls that
 * LoginNotificationView writes to and listens to.
 */
namespace Ostralbum.Account.Views.LoginNotification;

/// <summary>The layout of the login notice.</summary>
public static class LoginNotificationLayout
{
    public const string Path = "Account/Section - LoginNotification";

    /// <summary>
    /// Both texts come from the server and can be long. The title is held to a height of 150 and
    /// the text scrolls within 480, so the button below keeps its place.
    /// </summary>
    public static Node Build(LoginNotificationMapping ui) =>
        Section(
            ui.Dialog = Dialog(
                Crown("message", Theme.Gold),
                ui.TitleLabel = Heading()
                    .Centered()
                    .Shrinking()
                    .AtMost(height: 150)
                    .Also(title => title.Ellipsis = true),
                Scrolling(Column(ui.NotificationTextLabel = Paragraph().Centered()).Padded(Theme.SpaceM, 0))
                    .AtMost(height: 480),
                Buttons(ui.OKButton = MainButton("gen.ok").AnsweringEnter())
            )
        );
}
