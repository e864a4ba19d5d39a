using Ostralbum.CollectorsTeam.Commands;
using Ostralbum.CollectorsTeam.Controllers;

namespace Ostralbum.CollectorsTeam;

/// <summary>Adds the collectors team to the dashboard.</summary>
public static class Bindings
{
    public static void Perform(InjectionBinder injection, MediationBinder mediation, CommandBinder commands)
    {
        injection.Singleton<ITeamController, TeamController>();
        injection.Singleton<IEntry, TeamEntry>();

        commands.OnStart.Run<BootCommand>().Run<MockCommand>();
    }
}
