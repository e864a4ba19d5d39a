/*
 * Registers the push manager, the controller that uses it and the login step, then runs
 * BootCommand at the start, which has the latter two injected.
 */
using Ostralbum.Push.Commands;
using Ostralbum.Push.Controllers;
using Ostralbum.Push.Services;

namespace Ostralbum.Push;

/// <summary>Adds the push registration to an online scene.</summary>
public static class Bindings
{
    public static void Perform(InjectionBinder injection, MediationBinder mediation, CommandBinder commands)
    {
        // Bound as a ready value because the manager outlives scenes.
        injection.Value<IPushManager>(FirebaseMessagingManager.Instance);
        injection.Singleton<INotificationController, NotificationController>();
        injection.Singleton<LoginObserver>();
        commands.OnStart.Run<BootCommand>();
    }
}
