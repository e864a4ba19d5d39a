using Ostralbum.Ostra.Controllers;

namespace Ostralbum.Signin;

/// <summary>Leads a new player to the choice of account, and a returning one to the sign-on.</summary>
public sealed class StartMediator : SectionMediator
{
    [Inject]
    public StartView View { get; set; } = null!;

    [Inject]
    public IOstraAuthController Ostra { get; set; } = null!;

    protected override ISectionView SectionView => View;

    protected override void Init(object? invoked) =>
        Listeners.Register(View.NewAccountSignal, onNewAccount).Register(View.SignInSignal, onSignIn);

    protected override void Activate() => Ostra.Ready();

    private void onNewAccount() => Switcher.To(Screens.Account.NewAccount);

    private void onSignIn() => Ostra.Login();
}
