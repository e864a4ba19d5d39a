using Ostralbum.WebViews.Commands;
using Ostralbum.WebViews.Services;

namespace Ostralbum.WebViews;

/// <summary>Adds the in-app pages to a scene.</summary>
public static class Bindings
{
    public static void Perform(InjectionBinder injection, MediationBinder mediation, CommandBinder commands)
    {
        injection.Singleton<WebViewSignals>();
        injection.Singleton<IEntry, MobileAppEntry>();
        injection.Singleton<IWebviewUrlService, AdobeWebviewUrlService>();

        commands.OnStart.Run<BootCommand>();
    }
}
