/*
 * Shows a title and a text handed in by LoginNotificationMediator and signals when the button is
 * pressed, without closing itself.
 */
namespace Ostralbum.Account.Views.LoginNotification;

/// <summary>The notice that the server sent with a login.</summary>
public sealed class LoginNotificationView : DialogView<LoginNotificationMapping>
{
    public Signal OKSignal { get; } = new();

    public override void Init() => UIHelper.DetectClick(UI.OKButton, OKSignal.Dispatch);

    public void UpdateView(string title, string notificationText)
    {
        UI.TitleLabel.Text = title;
        UI.NotificationTextLabel.Text = notificationText;
    }
}
