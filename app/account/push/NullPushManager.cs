namespace Ostralbum.Push.Services;

/// <summary>Push messaging for a system that has none.</summary>
public sealed class NullPushManager : IPushManager
{
    public void ClearAllNotifications() { }

    public void RegisterForRemoteNotifications(Action<string?, string?> done) => done(null, null);
}
