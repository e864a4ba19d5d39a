/*
 * Joins the login dialog to the rest of the program: a submit goes to the login controller, the
 * other two signals go to the switcher. The outcome of a login is not handled here but reported by
 * the login controller's own signals.
 */
using Ostralbum.Account.Controllers;

namespace Ostralbum.Account.Views.Login;

/// <summary>Logs in with what was typed. Checking it is left to the server.</summary>
public sealed class LoginMediator : SectionMediator
{
    [Inject]
    public LoginView View { get; set; } = null!;

    [Inject]
    public ILoginController LoginController { get; set; } = null!;

    protected override ISectionView SectionView => View;

    protected override bool IsForTyping => true;

    protected override void Init(object? invoked) =>
        Listeners
            .Register(View.SubmitSignal, submit)
            .Register(View.PasswordResetSignal, () => Switcher.To(Screens.Account.PasswordReset))
            .Register(View.CloseSignal, Switcher.Back);

    /// <summary>
    /// Writing an empty form through the view's setter blanks both inputs, so an earlier password
    /// does not stay in the field.
    /// </summary>
    protected override void Prepare() => View.Data = new("", "");

    private void submit()
    {
        var form = View.Data;
        LoginController.LoginViaCredentials(form.Login, form.Password);
    }
}
