/*
 * Builds the dialog in which a newcomer picks a way in, storing each button in the mapping so that
 * NewAccountView can wire it.
 */
using static Ostralbum.Account.Views.AccountKit;

namespace Ostralbum.Account.Views.NewAccount;

/// <summary>The layout of the new-account dialog.</summary>
public static class NewAccountLayout
{
    public const string Path = "Account/Section - NewAccount";

    /// <summary>
    /// Signing up and signing in are tracked as the same event, since both lead to the Ostra
    /// controller; playing as a guest has its own.
    /// </summary>
    public static Node Build(NewAccountMapping ui) =>
        Section(
            ui.Dialog = PosterDialog(
                "stickers",
                ui.CloseButton = DialogCloseButton(),
                Introduction("account.new.title", "account.new.text"),
                Benefits(),
                ui.SignUpButton = MainButton("account.sign_up", "person").Tracked(ClickEvent.LoginVusk),
                ui.GuestButton = PlainButton("account.play_as_guest", "play").Tracked(ClickEvent.LoginGuest),
                ui.SignInButton = LinkButton("account.have_account").Tracked(ClickEvent.LoginVusk)
            )
        );
}
