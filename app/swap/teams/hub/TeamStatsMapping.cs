/*
 * Filled by HubLayout for TeamStatsView; each button has a holder to hide it alone, and
 * ActionsHolder hides both together.
 */
namespace Ostralbum.CollectorsTeam.Views.Hub;

/// <summary>The parts of the panel with the team's details.</summary>
public sealed class TeamStatsMapping : ViewMapping
{
    public Label NameLabel = null!;
    public Label IdLabel = null!;
    public Label PasswordLabel = null!;
    public Label SloganLabel = null!;
    public Button EditButton = null!;
    public Button LeaveButton = null!;
    public Node ActionsHolder = null!;
    public Node EditButtonHolder = null!;
    public Node LeaveButtonHolder = null!;
}
