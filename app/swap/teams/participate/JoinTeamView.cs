/*
 * Hooks the button and both fields up through TeamForms; a submit dispatches the current texts,
 * the id first and the password second.
 */
namespace Ostralbum.CollectorsTeam.Views.Participate;

/// <summary>Asks for a team's id and password.</summary>
public sealed class JoinTeamView : View
{
    public void Init(Signal<string, string> joinSignal)
    {
        var ui = Require<JoinTeamMapping>();
        TeamForms.Connect(
            ui.JoinButton,
            () => joinSignal.Dispatch(ui.TeamID.Text, ui.Password.Text),
            ui.TeamID,
            ui.Password
        );
    }
}
