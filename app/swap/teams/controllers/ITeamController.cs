using Ostralbum.CollectorsTeam.Models;

namespace Ostralbum.CollectorsTeam.Controllers;

/// <summary>The player's collectors team. Requests hold input, and change nothing until team info arrives.</summary>
public interface ITeamController
{
    Signal ReceivedTeamInfoSignal { get; }

    /// <summary>Raised instead of <see cref="ReceivedTeamInfoSignal"/> when the server refuses to tell.</summary>
    Signal TeamInfoFailedSignal { get; }
    TeamControllerInfo Info { get; }

    void CreateTeam(Team team);
    void DeleteTeamMessage(int messageId);
    void GetTeamInfo();
    void JoinTeam(string uid, string password);
    void KickFromTeam(int memberId);
    void LeaveTeam();
    void UpdateTeam(Team team);

    /// <summary>Posts the message, or without one only reloads the board.</summary>
    void UpdateTeamMessages(string? sendMessage = null);
}
