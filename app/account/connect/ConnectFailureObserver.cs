namespace Ostralbum.Account.Controllers;

/// <summary>Shows why a guest account could not be connected.</summary>
public sealed class ConnectFailureObserver
{
    [Inject]
    public IConnectController ConnectController { get; set; } = null!;

    [Inject]
    public INotifier Notifier { get; set; } = null!;

    [PostConstruct]
    public void PostConstruct() => ConnectController.FailureSignal.AddListener(error => Notifier.ShowError(error));
}
