/*
 * Adds to Player the steps with which scenarios form, join and talk in a team, all driven through
 * the forms and buttons on screen. CreateTeam and JoinTeam start at the desk and return once the
 * hub is reached, so Post, which needs the hub's message input, can follow directly.
 * SubmitJoinForm stops after the click, so a caller can also look at a refusal.
 */
using Ostralbum.CollectorsTeam.Controllers;
using Ostralbum.CollectorsTeam.Models;
using Ostralbum.CollectorsTeam.Views.Hub;
using Ostralbum.CollectorsTeam.Views.Participate;

namespace Ostralbum.Scenarios;

public sealed partial class Player
{
    public Team? Team => Get<ITeamController>().Info.team;

    /// <summary>From the desk to the new team's hub.</summary>
    public Team CreateTeam(string name = "Glue United", string password = "sticky", string slogan = "We stick together")
    {
        Click("desk.navigation.team");
        var form = Find<CreateTeamMapping>();
        Fill(form.TeamName, name);
        Fill(form.Password, password);
        // Only the slogan is still missing here, and that must be enough to keep the button
        // disabled.
        Assert.False(form.CreateButton.Interactable);
        Fill(form.Slogan, slogan);
        Click(form.CreateButton);
        WaitForRoute(Screens.CollectorsTeam.Hub);
        return Assert.IsType<Team>(Team);
    }

    /// <summary>From the desk to the team's hub.</summary>
    public void JoinTeam(string id, string password)
    {
        Click("desk.navigation.team");
        SubmitJoinForm(id, password);
        WaitForRoute(Screens.CollectorsTeam.Hub);
    }

    public void SubmitJoinForm(string id, string password)
    {
        var form = Find<JoinTeamMapping>();
        Fill(form.TeamID, id);
        Fill(form.Password, password);
        Click(form.JoinButton);
    }

    public void Post(string message)
    {
        Fill(Find<TeamMessagesMapping>().Input, message);
        PressKey(Key.Enter);
        Step(3);
    }

    public void ChooseFromMoreMenu(string entry)
    {
        Click("desk.navigation.more");
        ClickText(entry);
    }
}
