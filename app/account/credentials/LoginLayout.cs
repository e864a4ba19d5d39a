/*
 * Builds the login dialog and, in the same pass, stores each control in the mapping it is given.
 * LoginView reads and wires the controls through that mapping, so a control left unassigned here
 * would still be null there.
 */
using static Ostralbum.Account.Views.AccountKit;

namespace Ostralbum.Account.Views.Login;

/// <summary>The layout of the login by name and password.</summary>
public static class LoginLayout
{
    public const string Path = "Account/Section - Login";

    public static Node Build(LoginMapping ui)
    {
        // Made ahead of the tree, because both input fields take the button as their submit target
        // before the place where it is laid out.
        ui.LoginButton = MainButton("account.sign_in");
        return Section(
            ui.Dialog = PosterDialog(
                "pass",
                ui.CloseButton = DialogCloseButton(),
                Introduction("account.login.title", "account.login.text"),
                Labelled("account.login_name", ui.LoginInput = Field("account.email_hint").Submitting(ui.LoginButton)),
                Labelled(
                    "account.password",
                    ui.PasswordInput = PasswordField("account.password_hint").Submitting(ui.LoginButton)
                ),
                ui.LoginButton,
                ui.PasswordResetButton = LinkButton("password_reset.open")
            )
        );
    }
}
