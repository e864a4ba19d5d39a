using Ostralbum.TermsAndConditions.Commands;
using Ostralbum.TermsAndConditions.Controllers;
using Ostralbum.TermsAndConditions.Views;

namespace Ostralbum.TermsAndConditions;

/// <summary>Makes accepting the terms a step of the login, in a scene that performs it; the shipped scenes do not.</summary>
public static class Bindings
{
    public static void Perform(InjectionBinder injection, MediationBinder mediation, CommandBinder commands)
    {
        injection
            .Get<ISwitcher>()
            .Map<TermsAndConditionsView>(Screens.TermsAndConditions.Confirm, TermsAndConditionsLayout.Path);
        injection.Singleton<ITermsAndConditionsController, TermsAndConditionsController>();
        injection.Singleton<LoginObserver>();
        mediation.Mediate<TermsAndConditionsView, TermsAndConditionsMediator>();
        commands.OnStart.Run<BootCommand>().Run<MockCommand>();
    }
}
