namespace Ostralbum.Account.Controllers;

/// <summary>Shows why a login failed, unless it is switched off for a silent one.</summary>
public sealed class LoginFailureObserver
{
    [Inject]
    public ILoginController LoginController { get; set; } = null!;

    [Inject]
    public INotifier Notifier { get; set; } = null!;

    [PostConstruct]
    public void Enable() => LoginController.FailedLoginSignal.AddListener(show);

    public void Disable() => LoginController.FailedLoginSignal.RemoveListener(show);

    private void show(Error error) => Notifier.ShowError(error);
}
