namespace Orvo.Notifications;

/// <summary>Queues notices, errors and questions. A callback runs when its popup has closed.</summary>
public interface INotifier
{
    void ShowNotification(string notificationText, Action? onExit = null);

    /// <summary>A notice that also shows an address, with a button that copies it to the clipboard.</summary>
    void ShowNotificationWithAddress(string notificationText, string address, Action? onExit = null);

    /// <summary>Shows the translation of the message, or of "errors." and the message, or else the message itself.</summary>
    void ShowError(
        string messageText,
        Dictionary<string, string>? messageArgs,
        string? debugText,
        Action? onExit = null
    );

    /// <summary>A null label stands for the translation of "yes" or "no".</summary>
    void ShowQuestion(
        string questionText,
        string? yesButtonLabel,
        string? noButtonLabel,
        Action? onYes,
        Action? onNo = null
    );
}
