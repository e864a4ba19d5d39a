/*
 * Connects the team screens to the dashboard: the switcher maps each screen name to a view and its
 * layout, and the mediation binder pairs each view with a mediator. A new screen needs an entry in
 * both.
 */
using Ostralbum.CollectorsTeam.Commands;
using Ostralbum.CollectorsTeam.Controllers;
using Ostralbum.CollectorsTeam.Views.Edit;
using Ostralbum.CollectorsTeam.Views.Hub;
using Ostralbum.CollectorsTeam.Views.Participate;

namespace Ostralbum.CollectorsTeam;

/// <summary>Adds the collectors team to the dashboard.</summary>
public static class Bindings
{
    public const string SECTION_PREFIX = "CollectorsTeam/";

    public static void Perform(InjectionBinder injection, MediationBinder mediation, CommandBinder commands)
    {
        // Fetched right away, so ISwitcher must be bound before Perform is called.
        var switcher = injection.Get<ISwitcher>();
        switcher.Map<ParticipateView>(Screens.CollectorsTeam.Participate, ParticipateLayout.Path);
        switcher.Map<HubView>(Screens.CollectorsTeam.Hub, HubLayout.Path);
        switcher.Map<EditView>(Screens.CollectorsTeam.Edit, EditLayout.Path);

        injection.Singleton<ITeamController, TeamController>();
        injection.Singleton<IEntry, TeamEntry>();
        injection.Singleton<HubSignals>();

        mediation.Mediate<ParticipateView, ParticipateMediator>();
        mediation.Mediate<HubView, HubMediator>();
        mediation.Mediate<EditView, EditMediator>();

        // BootCommand has ITeamController injected, so that binding must exist by the time the
        // start commands run.
        commands.OnStart.Run<BootCommand>().Run<MockCommand>();
    }
}
