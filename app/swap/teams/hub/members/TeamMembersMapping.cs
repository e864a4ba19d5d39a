/*
 * Holds the parts that TeamMembersView works on: a template and holder for member rows, markers
 * for free places and two alternative backgrounds.
 */
namespace Ostralbum.CollectorsTeam.Views.Hub;

/// <summary>The parts of the member list.</summary>
public sealed class TeamMembersMapping : ViewMapping
{
    public Template MemberPrefab = null!;
    public Node MemberHolder = null!;
    public List<Node> FreePlaces = [];
    public Node BgTeamLeader = null!;
    public Node BgNotTeamLeader = null!;
}
