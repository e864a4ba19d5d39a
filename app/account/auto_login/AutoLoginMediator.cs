/*
 * Decides where the sign-in scene begins. Activate takes the first way that applies: on to the
 * connect dialog, over to the start section, or a login with the remembered token. The listeners
 * from Init then deal with the answer to that login, and toStart is the common way out when it
 * brings no success.
 */
using Ostralbum.Account.Controllers;
using Ostralbum.Account.Views.Connect;

namespace Ostralbum.Account.Views.AutoLogin;

/// <summary>Resumes a pending connect, or logs in with the remembered token, or hands over to the start section.</summary>
public sealed class AutoLoginMediator : SectionMediator
{
    private const string StartRoute = Signin.StartView.Route;

    [Inject]
    public AutoLoginView View { get; set; } = null!;

    [Inject]
    public ILevelLoader LevelLoader { get; set; } = null!;

    [Inject]
    public IRememberMeController RememberMeController { get; set; } = null!;

    [Inject]
    public ILoginController LoginController { get; set; } = null!;

    [Inject]
    public IStrategyController StrategyController { get; set; } = null!;

    [Inject]
    public ISessionController SessionController { get; set; } = null!;

    [Inject]
    public LoginFailureObserver FailureObserver { get; set; } = null!;

    protected override ISectionView SectionView => View;

    protected override void Init(object? invoked)
    {
        EarlyListeners.Register(LoginController.SuccessLoginSignal, FailureObserver.Enable);
        EarlyListeners.Register(LoginController.FailedLoginSignal, _ => toStart());

        // This section has no controls, so no answer may leave the player on it.
        if (LoginController is IRequireRegistrationController registration)
            EarlyListeners.Register(registration.RequireRegistrationSignal, _ => toStart());
    }

    protected override void Activate()
    {
        // Both conditions are needed, as connecting requires a session to connect. With the
        // variant "FromCodes", for example, the player is sent to "ConnectProfileFromCodes".
        if (StrategyController.IsConnecting && SessionController.IsLoggedIn)
        {
            Switcher.To(ConnectSection.RouteFor(StrategyController.CurrentConnectVariant));
            return;
        }

        // Also reached when a connect is pending but nobody is logged in. Clearing the stored
        // state keeps it from being taken up again later.
        StrategyController.FinishConnect();
        // Has to come before the login is sent, so that the observer is off during an attempt the
        // player didn't ask for. A success or toStart turns it on again.
        FailureObserver.Disable();
        if (!RememberMeController.AutoLoginAvailable)
        {
            toStart();
            return;
        }

        LoginController.LoginViaAccessToken(RememberMeController.Remember.access_token);
        View.Show();
    }

    private void toStart()
    {
        FailureObserver.Enable();
        Switcher.To(StartRoute);
    }
}
