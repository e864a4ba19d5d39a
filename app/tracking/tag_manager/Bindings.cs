using Ostralbum.Adobe.Cases;
using Ostralbum.Adobe.Commands;
using Ostralbum.Adobe.Observers;
using Ostralbum.Adobe.Services;

namespace Ostralbum.Adobe;

/// <summary>Binds the tag manager's tracker. The scene binds the two plugins that it needs.</summary>
public static class Bindings
{
    public static void Perform(InjectionBinder injection, MediationBinder mediation, CommandBinder commands)
    {
        injection.Value<IAdobeService>(AndroidAdobeService.Instance);
        injection.Singleton<LifecycleObserver>();
        injection.Singleton<SignalsObserver>();
        injection.Singleton<AppTracking>();
        commands.OnStart.Run<BootCommand>();
    }
}
