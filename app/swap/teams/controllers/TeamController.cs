/*
 * Sends the team requests and takes in the replies through the subscriptions made in Init. Each
 * request starts a delay at Suspender, and its reply ends it. The reply to a change only does that
 * and reports the error; Info is rewritten only by team info, which then raises one of the two
 * signals. Callers therefore learn of a changed team from ReceivedTeamInfoSignal, not from the
 * method they called.
 */
using Ostralbum.CollectorsTeam.Mapper;
using Ostralbum.CollectorsTeam.Models;
using Actions = Ostralbum.Message.CollectorsTeam;

namespace Ostralbum.CollectorsTeam.Controllers;

/// <summary>Sends the team actions, and keeps the last team info.</summary>
public sealed class TeamController : ITeamController
{
    /// <summary>
    /// Actions whose replies need no more than onAnswer. An action that is sent but has no
    /// subscription would leave the delay begun by send unfinished.
    /// </summary>
    private static readonly string[] Changes =
    [
        Actions.CreateTeam,
        Actions.DeleteTeamMessage,
        Actions.JoinTeam,
        Actions.KickFromTeam,
        Actions.LeaveTeam,
        Actions.UpdateTeam,
        Actions.UpdateTeamMessages,
    ];

    private readonly TeamMapper teamMapper = new();
    private readonly TeamMemberMapper memberMapper = new();
    private readonly TeamMessageMapper messageMapper = new();

    [Inject]
    public IApi Api { get; set; } = null!;

    [Inject]
    public INotifier Notifier { get; set; } = null!;

    [Inject]
    public ITracker Tracker { get; set; } = null!;

    [Inject]
    public ISuspender Suspender { get; set; } = null!;

    public Signal ReceivedTeamInfoSignal { get; } = new();
    public Signal TeamInfoFailedSignal { get; } = new();
    public TeamControllerInfo Info { get; } = new();

    [PostConstruct]
    public void Init()
    {
        Api.Dispatcher.AddSubscriber(Actions.TeamInfo, onTeamInfo);
        Changes.ForEach(action => Api.Dispatcher.AddSubscriber(action, onAnswer));
    }

    public void GetTeamInfo() => send(Actions.TeamInfo, []);

    public void CreateTeam(Team team)
    {
        Tracker.CollectorsGroup_Create();
        send(Actions.CreateTeam, withTexts([], team));
    }

    public void JoinTeam(string uid, string password)
    {
        Tracker.CollectorsGroup_Join();
        send(Actions.JoinTeam, new() { ["team_uid"] = uid, ["password"] = password });
    }

    public void UpdateTeam(Team team)
    {
        // Without a team, or with an empty uid, nothing is sent and no delay begins.
        if (Info.team?.team_uid is { Length: > 0 } uid)
            send(Actions.UpdateTeam, withTexts(new() { ["team_uid"] = uid }, team));
    }

    public void LeaveTeam()
    {
        Tracker.CollectorsGroup_Leave();
        send(Actions.LeaveTeam, []);
    }

    public void KickFromTeam(int memberId) => send(Actions.KickFromTeam, new() { ["member_id"] = memberId });

    public void UpdateTeamMessages(string? sendMessage = null)
    {
        var data = new ApiObject();
        // Only a real text is tracked, so the hub's regular reloads do not count as messages.
        if (!string.IsNullOrEmpty(sendMessage))
        {
            data["message"] = sendMessage;
            Tracker.CollectorsGroup_SendMessage();
        }
        send(Actions.UpdateTeamMessages, data);
    }

    public void DeleteTeamMessage(int messageId) =>
        send(Actions.DeleteTeamMessage, new() { ["message_id"] = messageId });

    /// <summary>
    /// Fills and returns the object it was given, so the uid that UpdateTeam put there stays beside
    /// the texts.
    /// </summary>
    private static ApiObject withTexts(ApiObject data, Team team)
    {
        data["label"] = team.label;
        data["slogan"] = team.slogan;
        data["password"] = team.password;
        return data;
    }

    private void send(string action, ApiObject data)
    {
        // The delay starts before sending, so that a reply cannot try to finish it too early.
        Suspender.Delay(this);
        Api.Send(action, data);
    }

    private void onAnswer(ApiResponse response)
    {
        Suspender.Finish(this);
        Notifier.ShowError(response.GetError());
    }

    private void onTeamInfo(ApiResponse response)
    {
        onAnswer(response);
        if (response.HasError)
        {
            TeamInfoFailedSignal.Dispatch();
            return;
        }

        Info.my_member_id = Reader.Int(response.Data, "my_member_id", -1);
        // Reset first, so that a reply without a team object leaves null behind. Members and
        // messages are not reset, so readers must check the team before they use them.
        Info.team = null;
        if (response.Data.Get("team") is Dictionary<string, object?> team)
        {
            Info.team = teamMapper.Read(team);
            Info.team_leader_member_id = Reader.Int(team, "leader_member_id", -1);
            Info.members = Reader.Lists.OfType(team, "members", memberMapper);
            Info.messages = Reader.Lists.OfType(team, "messages", messageMapper);
        }
        // Raised last, because listeners read Info at once.
        ReceivedTeamInfoSignal.Dispatch();
    }
}
