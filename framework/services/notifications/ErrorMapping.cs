namespace Orvo.Notifications;

/// <summary>The parts of the error popup.</summary>
public sealed class ErrorMapping : AbstractNotificationMapping
{
    public Label MessageLabel = null!;
    public Button OkButton = null!;
}
