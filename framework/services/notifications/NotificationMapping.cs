namespace Orvo.Notifications;

/// <summary>The parts of the notice popup.</summary>
public sealed class NotificationMapping : AbstractNotificationMapping
{
    public Label MessageLabel = null!;
    public Button OkButton = null!;
}
