using Ostralbum.Push.Services;

namespace Ostralbum.Push.Controllers;

/// <inheritdoc cref="INotificationController"/>
public sealed class NotificationController : INotificationController
{
    [Inject]
    public IMobileApi Api { get; set; } = null!;

    [Inject]
    public IPushManager PushManager { get; set; } = null!;

    public void RegisterDeviceToken() => PushManager.RegisterForRemoteNotifications(send);

    public void ClearAll() => PushManager.ClearAllNotifications();

    // An empty token is sent too: it makes the server forget the one that it has.
    private void send(string? tokenType, string? token)
    {
        if (string.IsNullOrEmpty(tokenType))
            return;

        Api.Send(
            Message.Mobile.RegisterDeviceToken,
            new()
            {
                ["bundle_id"] = AppConfig.BundleIdentifier,
                ["token_type"] = tokenType,
                ["device_token"] = token ?? "",
            }
        );
    }
}
