/*
 * Builds the node tree of the password reset dialog and, in the same pass, stores each control
 * that the view needs in the mapping passed to Build. PasswordResetView reads those controls
 * later.
 */
using static Ostralbum.Account.Views.AccountKit;

namespace Ostralbum.Account.Views.PasswordReset;

/// <summary>The layout of the password reset.</summary>
public static class PasswordResetLayout
{
    public const string Path = "Account/Section - PasswordReset";

    public static Node Build(PasswordResetMapping ui)
    {
        // Both fields take this button through Submitting, so it has to exist before them,
        // although it is placed last.
        var submit = ui.PasswordResetButton = MainButton("password_reset.submit", "send");
        return Section(
            ui.Dialog = PosterDialog(
                "letter",
                ui.CloseButton = DialogCloseButton(),
                Introduction("password_reset.title", "password_reset.text"),
                Labelled("profile.username", ui.Username = Field("password_reset.username_hint").Submitting(submit)),
                Labelled("account.email", ui.Email = Field("account.email_hint").Submitting(submit)),
                submit
            )
        );
    }
}
