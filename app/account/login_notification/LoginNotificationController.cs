using Orvo.Hooks;

namespace Ostralbum.Account.Controllers;

/// <summary>Shows the server's notice, if there is one, before anything else that follows a login.</summary>
public sealed class LoginNotificationController
{
    [Inject(HookMoment.PostLogin)]
    public IHook PostLoginHook { get; set; } = null!;

    [Inject]
    public ISessionController SessionController { get; set; } = null!;

    [Inject]
    public ISwitcher Switcher { get; set; } = null!;

    [PostConstruct]
    public void PostConstruct() => PostLoginHook.Prepend(showNotification);

    private void showNotification(Action finish)
    {
        if (SessionController.Current.Notification is { HasTitle: true, HasInfo: true })
            Switcher.To(Screens.Account.LoginNotification, finish);
        else
            finish();
    }
}
