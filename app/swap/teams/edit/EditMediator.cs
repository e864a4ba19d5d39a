/*
 * Fills the form from the last team info, passes the edited team to the controller and leaves when
 * new team info arrives. The reply to the update itself switches nothing, so after a refusal the
 * form stays open.
 */
using Ostralbum.CollectorsTeam.Controllers;

namespace Ostralbum.CollectorsTeam.Views.Edit;

/// <summary>Sends the changed team, and returns to the hub when the server has taken it.</summary>
public sealed class EditMediator : SectionMediator
{
    [Inject]
    public EditView View { get; set; } = null!;

    [Inject]
    public ITeamController Controller { get; set; } = null!;

    protected override ISectionView SectionView => View;

    protected override bool IsForTyping => true;

    protected override void Init(object? invoked)
    {
        EarlyListeners.Register(Controller.ReceivedTeamInfoSignal, () => Switcher.To(Screens.CollectorsTeam.Hub));
        Listeners.Register(View.CloseSignal, Switcher.Back).Register(View.EditSignal, Controller.UpdateTeam);
        // Without a team the fields stay as they were built.
        if (Controller.Info.team is { } team)
            View.Render(team.label, team.password, team.slogan);
    }
}
