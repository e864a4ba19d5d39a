/*
 * Connects ParticipateView to the team controller: the forms' signals go straight to JoinTeam and
 * CreateTeam, and closing goes back. Neither form changes the screen itself; that happens in
 * onTeamInfo, when a received info contains a team.
 */
using Ostralbum.CollectorsTeam.Controllers;

namespace Ostralbum.CollectorsTeam.Views.Participate;

/// <summary>Sends the forms, and gives way to the hub once the player has a team.</summary>
public sealed class ParticipateMediator : SectionMediator
{
    [Inject]
    public ITeamController Controller { get; set; } = null!;

    [Inject]
    public ParticipateView View { get; set; } = null!;

    protected override ISectionView SectionView => View;

    protected override void Init(object? invoked)
    {
        EarlyListeners.Register(Controller.ReceivedTeamInfoSignal, onTeamInfo);
        Listeners
            .Register(View.CloseSignal, Switcher.Back)
            .Register(View.JoinGroupSignal, Controller.JoinTeam)
            .Register(View.CreateGroupSignal, Controller.CreateTeam);
    }

    /// <summary>
    /// An info without a team leaves the player on the forms.
    /// </summary>
    private void onTeamInfo()
    {
        if (Controller.Info.team is not null)
            Switcher.ForgetAndTo(Screens.CollectorsTeam.Hub);
    }
}
