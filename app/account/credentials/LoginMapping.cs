namespace Ostralbum.Account.Views.Login;

/// <summary>The controls of the login by name and password.</summary>
public sealed class LoginMapping : DialogMapping
{
    public Button CloseButton = null!;
    public Button LoginButton = null!;
    public Button PasswordResetButton = null!;
    public TextField LoginInput = null!;
    public TextField PasswordInput = null!;
}
