/*
 * Wires the profile completion together: the form's screen and layout path, the view and mediator
 * pairs, the singletons and the start command. At start, BootCommand has the controllers and
 * LoginObserver injected, and their PostConstruct methods subscribe them.
 */
using Ostralbum.Profile.Commands;
using Ostralbum.Profile.Controllers;
using Ostralbum.Profile.Controllers.Tellers;
using Ostralbum.Profile.Views;

namespace Ostralbum.Profile;

/// <summary>Adds the profile completion to an online scene.</summary>
public static class Bindings
{
    public static void Perform(InjectionBinder injection, MediationBinder mediation, CommandBinder commands)
    {
        injection.Get<ISwitcher>().Map<UpdateProfileView>(Screens.Profile.Update, UpdateProfileLayout.Path);

        mediation.Mediate<UpdateProfileView, UpdateProfileMediator>();
        mediation.Mediate<CountryInputView, CountryInputMediator>();
        mediation.Mediate<StringInputView, StringInputMediator>();

        injection.Singleton<ICountryTeller, CountryTeller>();
        injection.Singleton<IProfileController, ProfileController>();
        injection.Singleton<ICountryController, CountryController>();
        injection.Singleton<LoginObserver>();

        // Without this command nothing here would ask for LoginObserver, and its check would not
        // be added to the login hook.
        commands.OnStart.Run<BootCommand>();
    }
}
