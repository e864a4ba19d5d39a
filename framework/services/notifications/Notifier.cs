/*
 * Wraps each request in a closure for the popup queue, so a view is created only when its turn
 * comes. The closure creates the view, subscribes to its CloseSignal, fills it through Init and
 * shows it. Once the popup has hidden, onClosed runs the caller's callback and lets the queue move
 * on.
 */
namespace Orvo.Notifications;

/// <summary>Shows the three standard popups through the popup queue.</summary>
public sealed class Notifier : INotifier
{
    [Inject]
    public IPopupQueue PopupQueue { get; set; } = null!;

    public void ShowNotification(string notificationText, Action? onExit = null) =>
        showNotification(notificationText, null, onExit);

    public void ShowNotificationWithAddress(string notificationText, string address, Action? onExit = null) =>
        showNotification(notificationText, address, onExit);

    public void ShowError(
        string messageText,
        Dictionary<string, string>? messageArgs,
        string? debugText,
        Action? onExit = null
    ) =>
        PopupQueue.Enqueue(() =>
        {
            var view = ErrorView.CreateInstance();
            view.CloseSignal.AddOnce(() => onClosed(onExit));
            view.Init(messageText, messageArgs, debugText);
            view.Show();
        });

    public void ShowQuestion(
        string questionText,
        string? yesButtonLabel,
        string? noButtonLabel,
        Action? onYes,
        Action? onNo = null
    ) =>
        PopupQueue.Enqueue(() =>
        {
            var view = QuestionView.CreateInstance();
            // The signal carries the answer and so picks one of the two callbacks; the chosen one
            // may be null, and the queue still advances.
            view.CloseSignal.AddOnce(yes => onClosed(yes ? onYes : onNo));
            view.Init(questionText, yesButtonLabel, noButtonLabel);
            view.Show();
        });

    private void showNotification(string text, string? address, Action? onExit) =>
        PopupQueue.Enqueue(() =>
        {
            var view = NotificationView.CreateInstance();
            view.CloseSignal.AddOnce(() => onClosed(onExit));
            view.Init(text, address);
            view.Show();
        });

    private void onClosed(Action? callback)
    {
        // Runs before Next, while the queue still counts this popup as showing, so a popup that
        // the callback asks for lines up behind those already waiting.
        callback?.Invoke();
        PopupQueue.Next();
    }
}
