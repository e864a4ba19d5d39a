/*
 * Shows the team's current texts in a form and gives the edited ones out as a Team. Init must run
 * before Render, because it fetches the mapping. TeamForms keeps the save button disabled while
 * one of the three fields is empty.
 */
using Ostralbum.CollectorsTeam.Models;

namespace Ostralbum.CollectorsTeam.Views.Edit;

/// <summary>Lets a leader change the team's name, password and slogan.</summary>
public sealed class EditView : SlidingSectionView
{
    private EditMapping ui = null!;

    public Signal CloseSignal { get; } = new();
    public Signal<Team> EditSignal { get; } = new();

    protected override CanvasGroup Sliding => ui.Dialog;

    public override void Init()
    {
        ui = Require<EditMapping>();
        UIHelper.DetectClick(ui.CloseButton, CloseSignal.Dispatch);
        TeamForms.Connect(ui.EditButton, submit, ui.TeamName, ui.Password, ui.Slogan);
    }

    public void Render(string label, string password, string slogan)
    {
        ui.InfoLabel.Text = Babel.Get("collectors_team.edit.info", "team_name", label);
        ui.TeamName.Text = label;
        ui.Password.Text = password;
        ui.Slogan.Text = slogan;
    }

    /// <summary>
    /// This Team has no uid; the controller adds the one from its Info.
    /// </summary>
    private void submit() => EditSignal.Dispatch(TeamForms.Read(ui.TeamName, ui.Password, ui.Slogan));
}
