using Ostralbum.Account.Controllers;

namespace Ostralbum.Account.Views.LoginNotification;

/// <summary>Lets the login go on once its notice has been read.</summary>
public sealed class LoginNotificationMediator : SectionMediator
{
    private Action? nextAction;

    [Inject]
    public LoginNotificationView View { get; set; } = null!;

    [Inject]
    public ISessionController SessionController { get; set; } = null!;

    protected override ISectionView SectionView => View;

    protected override void Init(object? invoked)
    {
        nextAction = invoked as Action;
        Listeners.Register(View.OKSignal, goOn);
        var notification = SessionController.Current.Notification;
        View.UpdateView(notification.title, notification.info);
    }

    // The dialog stays until something replaces it, and a second press would skip a step of the login.
    // A read notice is done with: a later login whose answer brings none must not show it again.
    private void goOn()
    {
        var next = nextAction;
        nextAction = null;
        if (next is null)
            return;

        var notification = SessionController.Current.Notification;
        (notification.title, notification.info) = ("", "");
        next();
    }
}
