/*
 * Writes the team's details into their panel and turns clicks into hub signals. It keeps no team
 * itself: HubView passes the current one at each render.
 */
using Ostralbum.CollectorsTeam.Models;

namespace Ostralbum.CollectorsTeam.Views.Hub;

/// <summary>Shows the team's details, and offers to edit or to leave it.</summary>
public sealed class TeamStatsView : View
{
    private TeamStatsMapping ui = null!;

    [Inject]
    public IBabel Babel { get; set; } = null!;

    [Inject]
    public INotifier Notifier { get; set; } = null!;

    [Inject]
    public HubSignals Signals { get; set; } = null!;

    [PostConstruct]
    public void Init()
    {
        ui = Require<TeamStatsMapping>();
        // Replaces whatever the layout left in the labels until HubView renders the real team.
        Render(new Team(), canEditTeam: false, canLeaveTeam: true);
        UIHelper.DetectClick(ui.EditButton, Signals.Edit.Dispatch);
        UIHelper.DetectClick(ui.LeaveButton, askToLeave);
    }

    public void Render(Team team, bool canEditTeam, bool canLeaveTeam)
    {
        ui.NameLabel.Text = team.label;
        ui.IdLabel.Text = team.team_uid;
        ui.PasswordLabel.Text = team.password;
        ui.SloganLabel.Text = team.slogan;
        ui.EditButtonHolder.Active = canEditTeam;
        ui.LeaveButtonHolder.Active = canLeaveTeam;
        // Without either button, the column around them goes too.
        ui.ActionsHolder.Active = canEditTeam || canLeaveTeam;
    }

    /// <summary>
    /// The click alone leaves nothing; Leave is dispatched only from a callback of the question.
    /// </summary>
    private void askToLeave() =>
        Notifier.ShowQuestion(
            Babel.Get("collectors_team.leave.confirm_leave"),
            null,
            null,
            Signals.Leave.Dispatch,
            Signals.ReloadMessages.Dispatch
        );
}
