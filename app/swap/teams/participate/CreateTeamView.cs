/*
 * Hooks the button and the three fields up through TeamForms; a submit reads the fields at that
 * moment into a Team and dispatches it on the caller's signal.
 */
using Ostralbum.CollectorsTeam.Models;

namespace Ostralbum.CollectorsTeam.Views.Participate;

/// <summary>Asks for a new team's name, password and slogan.</summary>
public sealed class CreateTeamView : View
{
    public void Init(Signal<Team> createSignal)
    {
        var ui = Require<CreateTeamMapping>();
        TeamForms.Connect(ui.CreateButton, submit, ui.TeamName, ui.Password, ui.Slogan);

        void submit() => createSignal.Dispatch(TeamForms.Read(ui.TeamName, ui.Password, ui.Slogan));
    }
}
