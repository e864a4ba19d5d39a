namespace Ostralbum.CollectorsTeam.Views.Hub;

/// <summary>The parts of a message's row.</summary>
public sealed class TeamMessageMapping : ViewMapping
{
    public Label Username = null!;
    public Label MessageText = null!;
    public Button DeleteButton = null!;
    public Node DeleteButtonHolder = null!;
}
