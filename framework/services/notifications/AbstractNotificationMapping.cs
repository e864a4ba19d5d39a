namespace Orvo.Notifications;

/// <summary>What every popup's layout provides: the dialog box, and the backdrop that darkens the screen.</summary>
public abstract class AbstractNotificationMapping : ViewMapping
{
    public CanvasGroup NotificationWindow = null!;
    public CanvasGroup NotificationBackdrop = null!;
}
