/*
 * Combines a member with the team info to answer what the player may see and do. The three role
 * flags are computed once at construction, so a changed team info needs new presenters; the other
 * properties read the wrapped member on each access.
 */
using Ostralbum.CollectorsTeam.Controllers;

namespace Ostralbum.CollectorsTeam.Models;

/// <summary>A member as the player sees them at the time of one team info.</summary>
public sealed class TeamMemberPresenter(TeamMember member, TeamControllerInfo team)
{
    public bool IsMe { get; } = member.member_id == team.my_member_id;
    public bool IsTeamLeader { get; } = team.IsLeader(member);
    public bool meIsTeamLeader { get; } = team.team_leader_member_id == team.my_member_id;

    public bool CanLeave => IsMe && member.can_leave;
    /// <summary>
    /// Leaders get false for themselves, as IsMe rules them out.
    /// </summary>
    public bool CanBeKicked => !IsMe && meIsTeamLeader;
    public int Id => member.member_id;
    public UserInfo? info => member.info;
    public string Username => info?.label ?? "";
    public int CompletionPercentage => member.album_completed_pc;
    public long GoldenStickersAmount => info?.golden_album_collected_stickers ?? 0;
}
