/*
 * Plays team requests against the local server as several clients and checks the replies. xUnit
 * builds the class anew for each test case, so the constructor's team, a leader and one member
 * under the password “open”, is where a test starts. The tests enter teams through join and read
 * either the refusal in Error or the team_info part of a reply. The limits test sends its texts
 * through store, which turns the different replies into one kind of answer.
 */
namespace Ostralbum.LocalServer.Tests;

public sealed class TeamTests : ServerTest
{
    private readonly Client leader;
    private readonly Client member;
    private readonly string teamUid;

    public TeamTests()
    {
        (leader, member) = (NewMember("Lea"), NewMember("Max"));
        teamUid = leader
            .Send(
                "create_team",
                new
                {
                    label = "Reds",
                    slogan = "Go",
                    password = "open",
                }
            )["team_info"]
            .Text("team.team_uid");
        // Joining by the lower-cased uid makes the setup depend on the server taking the uid in
        // that form. The reply is not looked at here; a refused join would show in the tests that
        // count on a second member.
        join(member, teamUid.ToLowerInvariant(), "open");
    }

    [Fact]
    public void MembersShareABoardAndTheLeaderLeavesLast()
    {
        // The outer spaces are expected to go and the tags to stay as typed. The leader then sends
        // the same action without a message and still gets the board.
        member.Send("update_team_messages", new { message = " <b>Hi</b> " });
        var reply = leader.Send("update_team_messages");
        var info = reply["team_info"];

        Assert.Equal(["update_team_messages", "team_info"], reply.Actions);
        Assert.Equal(info.Number("my_member_id"), info.Number("team.leader_member_id"));
        Assert.Equal(
            ("Max", "<b>Hi</b>"),
            (info.Text("team.messages.0.member_label"), info.Text("team.messages.0.text"))
        );
        // One row may leave and the other may not, which agrees with the refusal that the leader
        // gets next.
        Assert.Equal([false, true], info.Items("team.members").Select(row => row.Flag("can_leave")));
        Assert.Equal("leader_leaves_last", leader.Send("leave_team").Error);

        // Order matters: once the member is out, the leader is alone and may leave too.
        Assert.Null(member.Send("leave_team")["team_info"]["team"]);
        Assert.Null(leader.Send("leave_team").Error);
        // The password is the right one, but nobody is left in the team, and the refusal is the
        // same as for a wrong password.
        Assert.Equal("wrong_team_password", join(member, teamUid, "open").Error);
    }

    [Fact]
    public void OnlyTheLeaderEditsDeletesAndKicks()
    {
        // Message and membership are the member's own, so the refusals below cover even deleting
        // one's own message and kicking oneself.
        var info = member.Send("update_team_messages", new { message = "Hi" })["team_info"];
        (string Action, object Data)[] actions =
        [
            (
                "update_team",
                new
                {
                    team_uid = teamUid,
                    label = "Blues",
                    slogan = "Go",
                    password = "shut",
                }
            ),
            ("delete_team_message", new { message_id = info.Number("team.messages.0.id") }),
            ("kick_from_team", new { member_id = info.Number("my_member_id") }),
        ];

        // The member must try first, because the leader's round changes the team and removes the
        // member.
        Assert.All(actions, action => Assert.Equal("leader_only", member.Send(action.Action, action.Data).Error));
        Assert.All(actions, action => Assert.Null(leader.Send(action.Action, action.Data).Error));

        var team = leader.Send("team_info").Own.At("team");
        Assert.Equal(("Blues", 1, 0), (team.Text("label"), team.Items("members").Count, team.Items("messages").Count));
        Assert.Null(member.Send("update_team_messages")["team_info"]["team"]);
    }

    [Fact]
    public void ALeaderHasNoSayInAnotherTeam()
    {
        var info = join(NewMember(), "ROVERS", "welcome")["team_info"];

        Assert.StartsWith("Welcome to the Rovers", info.Text("team.messages.0.text"));
        // The answer is not “leader_only”: the sender does lead a team, but an id from another
        // team counts as unknown.
        Assert.Equal(
            "member_not_found",
            leader.Send("kick_from_team", new { member_id = info.Number("my_member_id") }).Error
        );
        Assert.Equal(
            "message_not_found",
            leader.Send("delete_team_message", new { message_id = info.Number("team.messages.0.id") }).Error
        );
    }

    [Fact]
    public void JoiningTakesAnAccountThePasswordAndAFreePlace()
    {
        Assert.Equal("account_required", join(NewGuest(), teamUid, "open").Error);
        // The member still belongs to the first team, so even the right password of another one
        // does not help.
        Assert.Equal("already_in_team", join(member, "ROVERS", "welcome").Error);
        // The capital letter makes the password wrong. A refused join answers with join_team
        // alone, whereas a successful one also brings team_info.
        Assert.Equal(["join_team"], join(NewMember(), teamUid, "Open").Actions);
        Assert.Equal(
            "team_text_invalid",
            NewMember()
                .Send(
                    "create_team",
                    new
                    {
                        label = " ",
                        slogan = "Go",
                        password = "x",
                    }
                )
                .Error
        );

        // Leader and member are in already, so nine more make eleven, and the twelfth is refused.
        Assert.All(Enumerable.Range(0, 9), _ => Assert.Null(join(NewMember(), teamUid, "open").Error));
        Assert.Equal("team_full", join(NewMember(), teamUid, "open").Error);
    }

    // The longest of the emoji, a couple with two skin tones: one character of 35 bytes.
    private const string Kiss = "\U0001F469\U0001F3FB\u200D\u2764\uFE0F\u200D\U0001F48B\u200D\U0001F468\U0001F3FC";

    /// <summary>What team mates read of each other, with its limit and the refusal of a longer text.</summary>
    public static TheoryData<string, int, string> Texts =>
        new()
        {
            { "username", 20, "Use 3 to 20 characters, without “@”." },
            { "label", 30, "team_text_invalid" },
            { "slogan", 80, "team_text_invalid" },
            { "password", 30, "team_text_invalid" },
            { "message", 280, "message_invalid" },
        };

    // The database bounds the bytes, so a text that the server takes, of the largest characters, must fit it too.
    [Theory]
    [MemberData(nameof(Texts))]
    public void ATextThatOthersReadIsTakenUpToItsLimitAndRefusedPastIt(string field, int limit, string refusal)
    {
        Assert.Null(store(field, new string('W', limit)));
        Assert.Equal(refusal, store(field, new string('W', limit + 1)));
        // The limit counts visible characters: 20 of these are 700 bytes and 300 UTF-16 units, yet
        // must pass as a username of 20.
        Assert.Null(store(field, string.Concat(Enumerable.Repeat(Kiss, limit))));
        Assert.Empty(Log.All);
    }

    /// <summary>
    /// Returns null when the text was taken, or else the refusal. The username goes through the
    /// mobile interface, whose errors are listed by field, and the others through team actions.
    /// </summary>
    private string? store(string field, string text)
    {
        if (field == "username")
        {
            var answer = leader.Mobile("user_profile/update", new { username = text, country = "GER" });
            return answer.Flag("success") ? null : answer.Text("errors.username");
        }
        if (field == "message")
            return leader.Send("update_team_messages", new { message = text }).Error;

        // The last entry overwrites one of the valid values above it, so only the field under test
        // can cause a refusal.
        var form = new Dictionary<string, string>
        {
            ["label"] = "Reds",
            ["slogan"] = "Go",
            ["password"] = "open",
            [field] = text,
        };
        return leader.Send("update_team", form).Error;
    }

    private static Reply join(Client client, string uid, string password) =>
        client.Send("join_team", new { team_uid = uid, password });
}
