/*
 * Wires the account into a scene in one call to Perform. Routes are mapped to views and layout
 * paths first, then the session and the controllers are bound, then each view is paired with its
 * mediator, and at last the start commands are queued. A new section needs an entry in both the
 * route and the mediator part, and a layout registered under its path.
 */
using Ostralbum.Account.Commands;
using Ostralbum.Account.Controllers;
using Ostralbum.Account.Controllers.Tellers;
using Ostralbum.Account.Models;
using Ostralbum.Account.Views.AutoLogin;
using Ostralbum.Account.Views.Connect;
using Ostralbum.Account.Views.Login;
using Ostralbum.Account.Views.LoginNotification;
using Ostralbum.Account.Views.NewAccount;
using Ostralbum.Account.Views.PasswordReset;
using Ostralbum.Account.Views.StartConnect;
using Routes = Ostralbum.Screens.Account;

namespace Ostralbum.Account;

/// <summary>Adds the session, the logins and their screens to an online scene.</summary>
public static class Bindings
{
    /// <summary>
    /// The session is held outside the binder and bound as a finished value, so Perform hands on
    /// the instance that this holder yields and creates none itself.
    /// </summary>
    private static readonly RunLocal<Session> session = new(() => new Session());

    public static void Perform(InjectionBinder injection, MediationBinder mediation, CommandBinder commands)
    {
        // The switcher is taken from the binder, so it has to be bound before Perform is called.
        mapSections(injection.Get<ISwitcher>());

        injection.Value(session.Value, Session.GLOBAL);
        injection.Singleton<IInviteObserver, DynamicLinksInviteObserver>();
        injection.Singleton<LoginNotificationController>();
        injection.Singleton<ILoginController, LoginController>();
        injection.Singleton<ISessionController, Controllers.SessionController>();
        injection.Singleton<ISessionTeller, SessionTeller>();
        injection.Singleton<IRememberMeController, RememberMeController>();
        injection.Singleton<IPasswordResetController, PasswordResetController>();
        injection.Singleton<Controllers.IConnectController, Controllers.ConnectController>();
        injection.Singleton<IConnectTeller, ConnectTeller>();
        // Observers work by listening, not by being called: ConnectFailureObserver, for one,
        // subscribes in PostConstruct. BootCommand injects the four bound here so that they exist
        // without a section asking for them.
        injection.Singleton<LoginFailureObserver>();
        injection.Singleton<RequireRegistrationObserver>();
        injection.Singleton<ConnectFailureObserver>();
        injection.Singleton<LogoutObserver>();
        injection.Singleton<IStrategyController, StrategyController>();

        mediation.Mediate<LoginView, LoginMediator>();
        mediation.Mediate<NewAccountView, NewAccountMediator>();
        mediation.Mediate<AutoLoginView, AutoLoginMediator>();
        mediation.Mediate<LoginNotificationView, LoginNotificationMediator>();
        mediation.Mediate<PasswordResetView, PasswordResetMediator>();
        mediation.Mediate<ConnectView, ConnectMediator>();
        mediation.Mediate<StartConnectView, StartConnectMediator>();

        // BootCommand heads the chain because it brings the controllers into being and seeds the
        // session, and TrackingCommand then listens to that same session controller.
        commands.OnStart.Run<BootCommand>().Run<MockCommand>().Run<TrackingCommand>();
    }

    /// <summary>
    /// Connect routes share one view and differ in route and layout path. ConnectLayouts walks the
    /// same list, so a variant added to ConnectSection.All gets its route and its layout together.
    /// </summary>
    private static void mapSections(ISwitcher switcher)
    {
        switcher.Map<AutoLoginView>(Routes.AutoLogin, AutoLoginLayout.Path);
        switcher.Map<NewAccountView>(Routes.NewAccount, NewAccountLayout.Path);
        switcher.Map<LoginView>(Routes.Login, LoginLayout.Path);
        switcher.Map<LoginNotificationView>(Routes.LoginNotification, LoginNotificationLayout.Path);
        switcher.Map<PasswordResetView>(Routes.PasswordReset, PasswordResetLayout.Path);
        foreach (var section in ConnectSection.All)
            switcher.Map<ConnectView>(section.Route, section.Path);
        switcher.Map<StartConnectView>(Routes.StartConnect, ConnectLayouts.StartPath);
    }
}
