/*
 * Gives each of the three panels its own view and passes the data from HubMediator on to them at
 * each render. Init must come first, because it creates the views that Render uses.
 */
using Ostralbum.CollectorsTeam.Models;

namespace Ostralbum.CollectorsTeam.Views.Hub;

/// <summary>A team's home: its details, its members and its board.</summary>
public sealed class HubView : SlidingSectionView
{
    /// <summary>
    /// HubLayout builds as many free places as this.
    /// </summary>
    public const int MaxTeamMembers = 11;

    private HubMapping ui = null!;
    private TeamMessagesView board = null!;
    private TeamMembersView memberList = null!;
    private TeamStatsView stats = null!;

    [Inject]
    public HubSignals Signals { get; set; } = null!;

    protected override CanvasGroup Sliding => ui.Dialog;

    public override void Init()
    {
        ui = Require<HubMapping>();
        board = ui.Messages.AddView<TeamMessagesView>();
        memberList = ui.Members.AddView<TeamMembersView>();
        stats = ui.Stats.AddView<TeamStatsView>();
        UIHelper.DetectClick(ui.CloseButton, Signals.Close.Dispatch);
        UIHelper.DetectClick(ui.InviteButton, Signals.InviteMember.Dispatch);
        // Hidden until the first Render knows how many members there are.
        ui.InviteButtonHolder.Active = false;
    }

    public void Render(
        Team team,
        List<TeamMemberPresenter> members,
        List<TeamMessage> messages,
        bool isTeamLeader,
        bool canLeaveTeam
    )
    {
        stats.Render(team, isTeamLeader, canLeaveTeam);
        memberList.Render(members, isTeamLeader);
        board.Render(messages, isTeamLeader);
        // With 10 members the invitation still shows; with 11 it is gone.
        ui.InviteButtonHolder.Active = members.Count < MaxTeamMembers;
    }
}
