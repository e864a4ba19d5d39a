using Ostralbum.AppsFlyer.Commands;
using Ostralbum.AppsFlyer.Observers;
using Ostralbum.AppsFlyer.Services;

namespace Ostralbum.AppsFlyer;

/// <summary>Binds the attribution tracker. The scene binds the two plugins that it needs.</summary>
public static class Bindings
{
    public static void Perform(InjectionBinder injection, MediationBinder mediation, CommandBinder commands)
    {
        injection.Value<IAppsFlyerService>(MobileAppsFlyerService.Instance);
        injection.Singleton<SignalsObserver>();
        commands.OnStart.Run<BootCommand>();
    }
}
