/*
 * Registers the feature's controller and localizer as singletons, pairs its two views with their
 * mediators and adds two start commands.
 */
using Ostralbum.CodeBonusChance.Commands;
using Ostralbum.CodeBonusChance.Controllers;
using Ostralbum.CodeBonusChance.Services;
using Ostralbum.CodeBonusChance.Views;

namespace Ostralbum.CodeBonusChance;

/// <summary>Adds the chance of a golden sticker to the dashboard's codes.</summary>
public static class Bindings
{
    public static void Perform(InjectionBinder injection, MediationBinder mediation, CommandBinder commands)
    {
        injection.Singleton<ICodeBonusController, CodeBonusController>();
        injection.Singleton<ILocalizer, Services.Localizer>();
        mediation.Mediate<SummaryView, SummaryMediator>();
        mediation.Mediate<PopupView, PopupMediator>();
        // BootCommand goes first: injecting the controller into it creates the controller, whose
        // post-construct step subscribes to the messages.
        commands.OnStart.Run<BootCommand>().Run<MockCommand>();
    }
}
