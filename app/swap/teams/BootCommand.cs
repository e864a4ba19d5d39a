using Ostralbum.CollectorsTeam.Controllers;

namespace Ostralbum.CollectorsTeam.Commands;

/// <summary>Has the team controller made, so that it listens from the dashboard's start.</summary>
public sealed class BootCommand : Command
{
    [Inject]
    public ITeamController TeamController { get; set; } = null!;

    public override void Execute() { }
}
