using Ostralbum.Account.Controllers;

namespace Ostralbum.Account.Commands;

/// <summary>Creates the account's controllers, and seeds the session with the remembered access token.</summary>
public sealed class BootCommand : Command
{
    // They handle a login's answer in this order, so session and token are up to date when the login goes on.
    [Inject]
    public ISessionController SessionController { get; set; } = null!;

    [Inject]
    public IRememberMeController RememberMeController { get; set; } = null!;

    [Inject]
    public ILoginController LoginController { get; set; } = null!;

    [Inject]
    public LoginFailureObserver LoginFailureObserver { get; set; } = null!;

    [Inject]
    public RequireRegistrationObserver RequireRegistrationObserver { get; set; } = null!;

    [Inject]
    public ConnectFailureObserver ConnectFailureObserver { get; set; } = null!;

    [Inject]
    public LogoutObserver LogoutObserver { get; set; } = null!;

    [Inject]
    public LoginNotificationController LoginNotificationController { get; set; } = null!;

    [Inject]
    public IStrategyController StrategyController { get; set; } = null!;

    public override void Execute()
    {
        if (RememberMeController.Remember.HasAccessToken)
            SessionController.Current.access_token = RememberMeController.Remember.access_token;
    }
}
