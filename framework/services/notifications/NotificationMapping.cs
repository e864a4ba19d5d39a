namespace Orvo.Notifications;

/// <summary>The parts of the notice popup.</summary>
public sealed class NotificationMapping : AbstractNotificationMapping
{
    public Label MessageLabel = null!;
    public Button OkButton = null!;

    /// <summary>A text that the player may want elsewhere, such as an address. Hidden, with its button, when there is none.</summary>
    public Label CopyableLabel = null!;
    public Button CopyButton = null!;
    public Label CopyLabel = null!;
}
