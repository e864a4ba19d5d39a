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
    private void goOn()
    {
        var next = nextAction;
        nextAction = null;
        next?.Invoke();
    }
}
