/*
 * Holds the buttons that NewAccountLayout.Build assigns, which must happen before
 * NewAccountView.Init reads them.
 */
namespace Ostralbum.Account.Views.NewAccount;

/// <summary>The new-account dialog's buttons.</summary>
public sealed class NewAccountMapping : DialogMapping
{
    public Button CloseButton = null!;
    public Button GuestButton = null!;
    public Button SignInButton = null!;
    public Button SignUpButton = null!;
}
