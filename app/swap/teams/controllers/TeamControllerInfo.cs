using Ostralbum.CollectorsTeam.Models;

namespace Ostralbum.CollectorsTeam.Controllers;

/// <summary>What the server last said about the player's team. Without a team, the rest is that of the last one.</summary>
public sealed class TeamControllerInfo
{
    public int my_member_id { get; set; } = -1;
    public Team? team { get; set; }
    public int team_leader_member_id { get; set; }
    public List<TeamMember> members { get; set; } = [];
    public List<TeamMessage> messages { get; set; } = [];

    public TeamMember? MyMember => members.FindLast(member => member.member_id == my_member_id);

    public bool IsLeader(TeamMember member) => member.member_id == team_leader_member_id;
}
