namespace Ostralbum.Push.Services;

/// <summary>The system's push messaging.</summary>
public interface IPushManager
{
    void ClearAllNotifications();

    /// <param name="done">Gets the token's type and the token, which is empty if notifications are not allowed.</param>
    void RegisterForRemoteNotifications(Action<string?, string?> done);
}
