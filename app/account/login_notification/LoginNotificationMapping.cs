namespace Ostralbum.Account.Views.LoginNotification;

/// <summary>The login notice's texts and button.</summary>
public sealed class LoginNotificationMapping : DialogMapping
{
    public Label TitleLabel = null!;
    public Label NotificationTextLabel = null!;
    public Button OKButton = null!;
}
