/*
 * Sorts by descending album_completed_pc by comparing y with x, and treats a pair containing null
 * as equal.
 */
namespace Ostralbum.CollectorsTeam.Models;

/// <summary>Puts the fullest album first.</summary>
public sealed class MemberComparer : IComparer<TeamMember>
{
    public int Compare(TeamMember? x, TeamMember? y) =>
        x is null || y is null ? 0 : y.album_completed_pc.CompareTo(x.album_completed_pc);
}
