namespace Ostralbum.Ostra.Controllers;

/// <summary>Ends the federation's sign-on after a refused connect, so that the guest can try another account.</summary>
public sealed class ConnectFailureObserver
{
    [Inject]
    public Account.Controllers.IConnectController ConnectController { get; set; } = null!;

    [Inject]
    public IOstraAuthController OstraAuthController { get; set; } = null!;

    [PostConstruct]
    public void PostConstruct() => ConnectController.FailureSignal.AddListener(_ => OstraAuthController.Logout());
}
