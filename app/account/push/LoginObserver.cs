using Orvo.Hooks;

namespace Ostralbum.Push.Controllers;

/// <summary>Registers the push token after a login, which does not wait for it.</summary>
public sealed class LoginObserver
{
    [Inject(HookMoment.PostLogin)]
    public IHook PostLoginHook { get; set; } = null!;

    [Inject]
    public INotificationController NotificationController { get; set; } = null!;

    [PostConstruct]
    public void PostConstruct() =>
        PostLoginHook.Add(next =>
        {
            NotificationController.RegisterDeviceToken();
            next();
        });
}
