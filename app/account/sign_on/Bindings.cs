using Ostralbum.Ostra.Commands;
using Ostralbum.Ostra.Controllers;
using Ostralbum.Ostra.Services;

namespace Ostralbum.Ostra;

/// <summary>Adds the federation's sign-on to an online scene.</summary>
public static class Bindings
{
    public static void Perform(InjectionBinder injection, MediationBinder mediation, CommandBinder commands)
    {
        injection.Value<IOstraAuthentication>(AndroidOstraAuthentication.Create());
        injection.Singleton<IOstraAuthController, OstraAuthController>();
        injection.Singleton<OstraLoginObserver>();
        injection.Singleton<LogoutObserver>();
        injection.Singleton<ConnectFailureObserver>();
        injection.Singleton<IOstraLocaleResolver, OstraLocaleResolver>();
        commands.OnStart.Run<BootCommand>();
    }
}
