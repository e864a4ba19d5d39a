using Ostralbum.Account.Controllers;

namespace Ostralbum.Ostra.Controllers;

/// <summary>Takes the federation's token to the boot server, to log in or to connect a guest, and shows sign-on errors.</summary>
public sealed class OstraLoginObserver
{
    [Inject]
    public IOstraAuthController OstraController { get; set; } = null!;

    [Inject]
    public ILoginController LoginController { get; set; } = null!;

    [Inject]
    public Account.Controllers.IConnectController ConnectController { get; set; } = null!;

    [Inject]
    public IStrategyController StrategyController { get; set; } = null!;

    [Inject]
    public INotifier Notifier { get; set; } = null!;

    [PostConstruct]
    public void PostConstruct()
    {
        OstraController.LoginSignal.AddListener(onLogin);
        OstraController.ErrorSignal.AddListener(error => Notifier.ShowError(error));
    }

    private void onLogin()
    {
        if (StrategyController.IsConnecting)
            ConnectController.ConnectWithOstra(OstraController.AccessToken);
        else
            LoginController.LoginViaOstra(OstraController.AccessToken);
    }
}
