namespace Ostralbum.LocalServer;

/// <summary>Describes a player's team as the hub shows it. A member's id is their player id.</summary>
internal sealed class TeamInfos(Teams teams, Players players, UserInfos userInfos)
{
    public Message For(Call call) =>
        teams.TeamOf(call.Player) is { } team ? new TeamInfo(call.Player.Id, describe(team, call)) : new TeamInfo();

    private static string wordsOf(Player author, string text, Call call) =>
        author.Simulated ? call.Language.Text(text) : text;

    private TeamView describe(Team team, Call call)
    {
        var members = teams.MembersOf(team);
        return new TeamView(
            team.Uid,
            team.Label,
            wordsOf(players.Get(team.LeaderId), team.Slogan, call),
            team.Password,
            team.LeaderId,
            members.ConvertAll(member => describe(member, team.CanLeave(member, members), call)),
            teams.BoardOf(team).ConvertAll(message => describe(message, call))
        );
    }

    private MemberView describe(Player member, bool canLeave, Call call)
    {
        var info = userInfos.Of(member, call);
        return new MemberView(info, member.Id, info.AlbumCompletionPerc, canLeave);
    }

    private MessageView describe(BoardMessage message, Call call)
    {
        var author = players.Get(message.AuthorId);
        return new MessageView(
            message.Id,
            author.Id,
            author.NameIn(call.Language),
            wordsOf(author, message.Text, call)
        );
    }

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
