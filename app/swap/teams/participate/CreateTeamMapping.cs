namespace Ostralbum.CollectorsTeam.Views.Participate;

/// <summary>The parts of the form to create a team.</summary>
public sealed class CreateTeamMapping : ViewMapping
{
    public TextField TeamName = null!;
    public TextField Password = null!;
    public TextField Slogan = null!;
    public Button CreateButton = null!;
}
