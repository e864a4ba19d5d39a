/*
 * Registers the services, screen and mediator of the in-app pages with a scene's binders, and has
 * BootCommand run at the start.
 */
using Ostralbum.WebViews.Commands;
using Ostralbum.WebViews.Services;
using Ostralbum.WebViews.Views;

namespace Ostralbum.WebViews;

/// <summary>Adds the in-app pages to a scene.</summary>
public static class Bindings
{
    public static void Perform(InjectionBinder injection, MediationBinder mediation, CommandBinder commands)
    {
        // One instance is shared: the view dispatches on these signals and the mediator listens to
        // them.
        injection.Singleton<WebViewSignals>();
        injection.Get<ISwitcher>().Map<WebViewView>(Screens.WebViews.WebView, WebViewLayout.Path);
        mediation.Mediate<WebViewView, WebViewMediator>();
        injection.Singleton<IEntry, MobileAppEntry>();
        injection.Singleton<IWebviewUrlService, AdobeWebviewUrlService>();

        commands.OnStart.Run<BootCommand>();
    }
}
