/*
 * Builds the "team_info" message from the caller's point of view. It looks up the caller's team,
 * then its members, leader and board, and turns them into nested view records in the language of
 * the call. It only reads the team, and rows that point to a missing player are reported to
 * LeftOutRows instead of failing the reply.
 */
namespace Ostralbum.LocalServer;

/// <summary>
/// Describes a player's team as the hub shows it. A member's id is their player id. A leader or an author who is gone
/// is left out, and the hub opens without them.
/// </summary>
internal sealed class TeamInfos(Teams teams, Players players, UserInfos userInfos, LeftOutRows leftOut)
{
    /// <summary>
    /// Without a team both fields stay null, which is still a valid answer and not a refusal.
    /// </summary>
    public Message For(Call call) =>
        teams.TeamOf(call.Player) is { } team ? new TeamInfo(call.Player.Id, describe(team, call)) : new TeamInfo();

    /// <summary>
    /// Only texts of simulated players go through the language's lookup. What a real player wrote,
    /// or a text whose author is gone, is passed on unchanged.
    /// </summary>
    private static string wordsOf(Player? author, string text, Call call) =>
        author?.Simulated == true ? call.Language.Text(text) : text;

    private TeamView describe(Team team, Call call)
    {
        var members = teams.MembersOf(team);
        var leader = players.Find(team.LeaderId);
        if (leader is null)
            leftOut.Report($"Leader {team.LeaderId} of team {team.Uid}", "The player is gone.");

        List<MessageView> board = [];
        foreach (var message in teams.BoardOf(team))
        {
            // The author is sought among all players, not the team's members, so messages of
            // someone who left or was kicked stay on the board.
            if (players.Find(message.AuthorId) is { } author)
                board.Add(describe(message, author, call));
            else
                leftOut.Report($"Message {message.Id} of team {team.Uid}", $"Its author {message.AuthorId} is gone.");
        }

        // LeaderMemberId is sent even when the leader is gone. CanLeave uses the same rule that
        // the leave action enforces: in a team of three it is false for the leader alone.
        return new TeamView(
            team.Uid,
            team.Label,
            wordsOf(leader, team.Slogan, call),
            team.Password,
            team.LeaderId,
            members.ConvertAll(member => describe(member, team.CanLeave(member, members), call)),
            board
        );
    }

    private MemberView describe(Player member, bool canLeave, Call call)
    {
        var info = userInfos.Of(member, call);
        return new MemberView(info, member.Id, info.AlbumCompletionPerc, canLeave);
    }

    private static MessageView describe(BoardMessage message, Player author, Call call) =>
        new(message.Id, author.Id, author.NameIn(call.Language), wordsOf(author, message.Text, call));

    private sealed record TeamInfo(long? MyMemberId = null, TeamView? Team = null) : Message("team_info");

    private sealed record TeamView(
        string TeamUid,
        string Label,
        string Slogan,
        string Password,
        long LeaderMemberId,
        List<MemberView> Members,
        List<MessageView> Messages
    );

    private sealed record MemberView(UserInfo Info, long MemberId, int AlbumCompletedPc, bool CanLeave);

    private sealed record MessageView(long Id, long MemberId, string MemberLabel, string Text);
}
