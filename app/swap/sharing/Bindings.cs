/*
 * Binds the share controller, the service that relies on it and the Android share sheet, then adds
 * both commands to the start.
 */
using Ostralbum.Social.Commands;
using Ostralbum.Social.Controllers;
using Ostralbum.Social.Services;

namespace Ostralbum.Social;

/// <summary>Adds sharing to the dashboard.</summary>
public static class Bindings
{
    public static void Perform(InjectionBinder injection, MediationBinder mediation, CommandBinder commands)
    {
        injection.Singleton<IShareController, ShareController>();
        injection.Singleton<ISharingService, NativeShareService>();
        // Bound as a finished instance, since the component creates its own root object.
        injection.Value<INativeShare>(AndroidNativeShare.Instance);

        commands.OnStart.Run<BootCommand>().Run<MockCommand>();
    }
}
