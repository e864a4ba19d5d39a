/*
 * Routes the newcomer's choice to the controller that carries it out: the guest button to this
 * device's login, the other two to the Ostra controller.
 */
using Ostralbum.Account.Controllers;
using Ostralbum.Ostra.Controllers;

namespace Ostralbum.Account.Views.NewAccount;

/// <summary>Starts the login that the newcomer chose.</summary>
public sealed class NewAccountMediator : SectionMediator
{
    [Inject]
    public NewAccountView View { get; set; } = null!;

    [Inject]
    public ILoginController LoginController { get; set; } = null!;

    [Inject]
    public IOstraAuthController Ostra { get; set; } = null!;

    protected override ISectionView SectionView => View;

    /// <summary>
    /// The guest login sends a held invite token along, because LoginViaDevice adds it itself.
    /// </summary>
    protected override void Init(object? invoked) =>
        Listeners
            .Register(View.CloseSignal, Switcher.Back)
            .Register(View.PlayAsGuestSignal, LoginController.LoginViaDevice)
            .Register(View.SignUpSignal, Ostra.Register)
            .Register(View.SignInSignal, Ostra.Login);
}
