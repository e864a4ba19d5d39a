/*
 * Carries one member's data, fixed once constructed; TeamMemberMapper converts it and
 * TeamMemberPresenter prepares it for display.
 */
namespace Ostralbum.CollectorsTeam.Models;

/// <summary>A collector in a team.</summary>
public sealed class TeamMember
{
    public UserInfo? info { get; init; }
    public int member_id { get; init; }
    public int album_completed_pc { get; init; }
    public bool can_leave { get; init; }
    public bool? first_team_completed { get; init; }
}
