namespace Orvo.Notifications;

/// <summary>Shows failed server messages. Without an error nothing is shown and no callback runs.</summary>
public static class NotificationExtensions
{
    public static void ShowError(this INotifier notifier, Error? error, Action? onExit = null)
    {
        if (error is not null)
            notifier.ShowError(error.message, error.args, "", onExit);
    }

    /// <summary>Closing the popup reloads the dashboard; in other scenes it just closes.</summary>
    public static void ShowCriticalError(this INotifier notifier, Error? error) =>
        notifier.ShowError(error, disconnect);

    private static void disconnect() =>
        Log.Guard(() =>
        {
            var context = SceneContext.Current ?? throw new InvalidOperationException("There is no scene context.");
            context.Injection.Get<IDisconnectController>().OnDisconnect();
        });
}
