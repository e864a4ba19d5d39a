/*
 * Turns one answer to a team info request into a screen. The listeners stay off until the player
 * enters, and the first answer of either kind removes both, so that later team info, such as the
 * hub's, switches no screen from here.
 */
using Ostralbum.CollectorsTeam.Controllers;

namespace Ostralbum.CollectorsTeam;

/// <summary>Asks the server first, then opens the hub for a member and the forms for everyone else.</summary>
public sealed class TeamEntry : IEntry
{
    private readonly Listeners answer = new();

    [Inject]
    public ISwitcher Switcher { get; set; } = null!;

    [Inject]
    public ITeamController Controller { get; set; } = null!;

    [PostConstruct]
    public void Init() =>
        answer
            .Register(Controller.ReceivedTeamInfoSignal, onTeamInfo)
            .Register(Controller.TeamInfoFailedSignal, stopWaiting);

    public void EnterCollectorsTeam()
    {
        // Listening starts before the request, so that even an immediate answer is heard.
        answer.AddAll();
        Controller.GetTeamInfo();
    }

    private void onTeamInfo()
    {
        stopWaiting();
        Switcher.To(Controller.Info.team is null ? Screens.CollectorsTeam.Participate : Screens.CollectorsTeam.Hub);
    }

    private void stopWaiting() => answer.RemoveAll();
}
