namespace Orvo.Notifications;

/// <summary>The parts of the notice popup.</summary>
public sealed class NotificationMapping : AbstractNotificationMapping
{
    public Label MessageLabel = null!;
    public Button OkButton = null!;

    /// <summary>An address that the player may want elsewhere. Hidden, with its button, when there is none.</summary>
    public Label AddressLabel = null!;
    public Button CopyButton = null!;
    public Label CopyLabel = null!;
}
