namespace Ostralbum.CollectorsTeam.Views.Participate;

/// <summary>The parts of the form to join a team.</summary>
public sealed class JoinTeamMapping : ViewMapping
{
    public TextField TeamID = null!;
    public TextField Password = null!;
    public Button JoinButton = null!;
}
