/*
 * Draws the member list anew on each Render: it sorts, empties the holder, adds one row per
 * member, then switches the free places and the background. Init must run first, since it fetches
 * ui, and it draws an empty team until members arrive.
 */
using System.Globalization;
using Ostralbum.CollectorsTeam.Models;

namespace Ostralbum.CollectorsTeam.Views.Hub;

/// <summary>Lists the members, the most advanced first.</summary>
public sealed class TeamMembersView : View
{
    private TeamMembersMapping ui = null!;

    [PostConstruct]
    public void Init()
    {
        ui = Require<TeamMembersMapping>();
        Render([], isTeamLeader: false);
    }

    public void Render(List<TeamMemberPresenter> members, bool isTeamLeader)
    {
        // Sorts the caller's own list in place, so the caller sees the new order too.
        members.Sort(new TeamMemberComparer());
        ViewHelper.EmptyTransform(ui.MemberHolder);
        foreach (var member in members)
            ViewHelper.AddChild(ui.MemberHolder, ui.MemberPrefab).Add<TeamMemberView>().Render(member);
        // With 3 members and 5 places, places 0 to 2 are hidden and 3 and 4 stay visible.
        for (var place = 0; place < ui.FreePlaces.Count; place++)
            ui.FreePlaces[place].Active = place >= members.Count;
        ui.BgTeamLeader.Active = isTeamLeader;
        ui.BgNotTeamLeader.Active = !isTeamLeader;
    }

    /// <summary>By album progress, then by golden stickers, then by name.</summary>
    public sealed class TeamMemberComparer : IComparer<TeamMemberPresenter>
    {
        public int Compare(TeamMemberPresenter? x, TeamMemberPresenter? y)
        {
            if (x is null || y is null)
                return 0;

            // Comparing y with x gives descending order: for x at 80 and y at 60 the result is
            // negative, so x comes first.
            var rank = (y.CompletionPercentage, y.GoldenStickersAmount).CompareTo(
                (x.CompletionPercentage, x.GoldenStickersAmount)
            );
            return rank != 0 ? rank : CultureInfo.CurrentCulture.CompareInfo.Compare(x.Username, y.Username);
        }
    }
}
