using Ostralbum.Push.Services;

namespace Ostralbum.OfflineMode.Commands;

/// <summary>Shows the closed album and registers for push messages. The token goes nowhere.</summary>
public sealed class StartCommand : EventCommand
{
    [Inject]
    public ISwitcher Switcher { get; set; } = null!;

    [Inject]
    public IPushManager PushManager { get; set; } = null!;

    public override void Execute()
    {
        Switcher.To(Screens.Offline.Dashboard);
        PushManager.ClearAllNotifications();
        PushManager.RegisterForRemoteNotifications((type, _) => Log.Info($"Received a push token of type {type}"));
    }
}
