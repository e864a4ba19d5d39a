/*
 * Turns clicks on the login dialog's buttons into signals and exchanges the two typed texts as one
 * value. LoginMediator listens to the signals and reads or blanks the form; the view itself
 * decides nothing.
 */
namespace Ostralbum.Account.Views.Login;

/// <summary>Asks for a login name and a password.</summary>
public sealed class LoginView : DialogView<LoginMapping>
{
    public Signal CloseSignal { get; } = new();
    public Signal SubmitSignal { get; } = new();
    public Signal PasswordResetSignal { get; } = new();

    /// <summary>
    /// Each read builds a new snapshot of both inputs, so later typing does not change a form
    /// already taken. Writing sets both inputs together.
    /// </summary>
    public FormData Data
    {
        get => new(UI.LoginInput.Text, UI.PasswordInput.Text);
        set => (UI.LoginInput.Text, UI.PasswordInput.Text) = (value.Login, value.Password);
    }

    public override void Init()
    {
        UIHelper.DetectClick(UI.CloseButton, CloseSignal.Dispatch);
        UIHelper.DetectClick(UI.LoginButton, SubmitSignal.Dispatch);
        UIHelper.DetectClick(UI.PasswordResetButton, PasswordResetSignal.Dispatch);
    }

    public sealed class FormData(string login, string password)
    {
        public string Login { get; } = login;
        public string Password { get; } = password;
    }
}
