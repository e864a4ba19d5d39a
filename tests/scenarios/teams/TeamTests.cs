/*
 * Plays the team feature from forming a team to leaving it, with one player or with two who share
 * it. The second player is started from the first, so that a team made by one can be joined by the
 * other. Scenarios act through Player's steps, then compare texts, routes and counts of sent
 * messages. The helpers at the end read the board, record switches and leave a team.
 */
using Orvo.Sections;
using Ostralbum.CollectorsTeam.Controllers;
using Ostralbum.CollectorsTeam.Views.Edit;
using Ostralbum.CollectorsTeam.Views.Hub;

namespace Ostralbum.Scenarios;

public sealed class TeamTests
{
    private const string Hub = Screens.CollectorsTeam.Hub;

    [Fact]
    public void TwoPlayersCreateJoinPostInAndLeaveATeam()
    {
        using var robin = Player.StartAsMember();
        using var sam = robin.StartAnotherMember("Sam");
        var team = robin.CreateTeam();

        sam.Click("desk.navigation.team");
        sam.Wait(1);
        sam.SavePicture("teams/participate");
        // A refused password brings up a dialog and leaves Sam on the same screen, so the form can
        // be submitted again.
        sam.SubmitJoinForm(team.team_uid, "wrong");
        sam.Click("gen.ok");
        Assert.Equal(Screens.CollectorsTeam.Participate, sam.Route);
        sam.SubmitJoinForm(team.team_uid, team.password);
        sam.WaitForRoute(Hub);
        sam.Post("Hello");
        // Sam is a plain member, so no control for removing members, deleting messages or editing
        // the team may appear.
        Assert.DoesNotContain(["Kick", "trash", "collectors_team.edit.title"], sam.Has);
        sam.SavePicture("teams/hub-member");

        robin.Post("Welcome");
        // The board lists the newest message first, so index 1 below is Sam's "Hello".
        Assert.Equal(["Welcome", "Hello"], board(robin));
        robin.SavePicture("teams/hub-leader");
        // The leader gets no leave button while Sam is in the team. It has to appear after Sam has
        // left and Robin has refreshed, or the last step fails.
        Assert.False(robin.Has("collectors_team.leave.button"));
        robin.Click(robin.FindAll<TeamMessageMapping>()[1].DeleteButton);
        // Sam does nothing here: the deletion must reach him through the hub's own periodic
        // reload.
        sam.Wait(HubMediator.AutomaticReloadInterval);
        Assert.Equal(["Welcome"], board(sam));

        leave(sam);
        robin.Wait(TeamMessagesView.DisableSendButtonForSeconds);
        robin.Click("refresh");
        leave(robin);
    }

    [Fact]
    public void TheLeaderEditsTheTeamAndRemovesAMemberWhoThenReturnsToTheDesk()
    {
        using var robin = Player.StartAsMember();
        using var sam = robin.StartAnotherMember("Sam");
        var team = robin.CreateTeam();
        sam.JoinTeam(team.team_uid, team.password);

        robin.Click("collectors_team.edit.title");
        robin.Wait(1);
        robin.SavePicture("teams/edit");
        var form = robin.Find<EditMapping>();
        // The form opens with the keys at the end of the team's name.
        robin.Type(" FC");
        Assert.Equal(team.label + " FC", form.TeamName.Text);
        robin.Fill(form.TeamName, "Glue City");
        robin.Click(form.EditButton);
        robin.WaitForRoute(Hub);
        // Equivalent compares just the members named in the anonymous object, so the label must be
        // new while the id, password and slogan equal those from before the edit.
        Assert.Equivalent(
            new
            {
                label = "Glue City",
                team.team_uid,
                team.password,
                team.slogan,
            },
            robin.Team
        );

        robin.Click("Kick");
        robin.Click("Yes");
        robin.WaitUntil(() => !robin.Shows("Sam"));

        // Listening has to start before the wait, since the list holds only switches signalled
        // after this call.
        var switches = watchSwitches(sam);
        sam.Wait(3 * HubMediator.AutomaticReloadInterval);
        Assert.Equal([Screens.Dashboard.Main], switches);
        // Three intervals leave time for several reloads. A single request and a single switch
        // show that reloading ends once Sam is back at the desk.
        Assert.Equal(1, sam.TimesSent(Message.CollectorsTeam.UpdateTeamMessages));
    }

    [Fact]
    public void WhatPlayersWriteShowsAsWritten()
    {
        // These hold rich text tags, an ampersand and something shaped like a placeholder. Any
        // step that interprets them would change the text and fail the exact match below.
        const string Name = "<b>Sam</b>",
            TeamName = "<i>Us</i> & %{x}",
            Slogan = "<color=red>go",
            Text = "<link=a>hi</link>";
        using var robin = Player.StartAsMember();
        using var sam = robin.StartAnotherMember(Name);
        sam.CreateTeam(TeamName, "<u>", Slogan);
        sam.Post(Text);
        Assert.All([Name, TeamName, Slogan, Text, "<u>"], text => Assert.Contains(text, sam.Texts));

        sam.Click("Profile");
        sam.WaitForRoute(Screens.WebViews.WebView);
        Assert.All([Name, TeamName], text => Assert.Contains(text, sam.Texts));
        sam.Click("close");

        // Both views set the team's name in quotes inside a longer sentence, hence the search by
        // part. Filling in that sentence must leave the %{x} in the name alone.
        foreach (var (open, close) in new[] { ("info.invite", "general.close"), ("edit.title", "close") })
        {
            sam.Click($"collectors_team.{open}");
            sam.WaitUntil(() => sam.Texts.Any(text => text.Contains($"“{TeamName}”")));
            sam.Click(close);
        }
    }

    // The widest letter, as often as each field takes it: a name in one word, and the team's texts and a message in
    // words of ten. The leader's view has the least room for a member's name.
    [Fact]
    public void TheLongestTextsThatTheFieldsTakeShowWholeInTheHub()
    {
        // Thirty groups of eleven characters make 330, more than any field takes. The fields cut
        // 40 to 30 for name and password, 100 to 80 for the slogan, and 330 to 280 for a message.
        var words = string.Concat(Enumerable.Repeat("WWWWWWWWWW ", 30));
        using var robin = Player.StartAsMember();
        using var sam = robin.StartAnotherMember(new string('W', 20));
        var team = robin.CreateTeam(words[..40], words[..40], words[..100]);
        Assert.Equal((30, 30, 80), (team.label.Length, team.password.Length, team.slogan.Length));
        sam.JoinTeam(team.team_uid, team.password);
        sam.Post(words);
        Assert.Equal(280, board(sam).Single().Length);

        robin.Click("refresh");
        robin.WaitUntil(() => board(robin).Any());
        robin.SavePicture("teams/hub-longest");
        // Selecting the texts makes a failure name the labels that do not fit.
        Assert.Empty(robin.FindAll<Label>().Where(label => label.Overflows).Select(label => label.Text));
    }

    [Fact]
    public void TheBoardRestsAfterAMessageAndSendsNoBlanks()
    {
        using var player = Player.StartAsMember();
        player.CreateTeam();
        var input = player.Find<TeamMessagesMapping>().Input;

        player.Post("  ");
        Assert.Equal("", input.Text);
        player.Post("one");
        player.Post("two");
        // "two" stays in the input because sending is paused after "one". The count of one also
        // proves that the blank message was never sent.
        Assert.Equal(("two", 1), (input.Text, player.TimesSent(Message.CollectorsTeam.UpdateTeamMessages)));

        player.Wait(TeamMessagesView.DisableSendButtonForSeconds);
        // The text kept from the refused attempt goes out now, without being typed again.
        player.Click("send");
        player.Step(3);
        Assert.Equal(["two", "one"], board(player));
        player.Wait(5);
        // Type names no field, so the input must have the keys again after the send.
        player.Type("three");
        Assert.Equal("three", input.Text);
    }

    [Fact]
    public void AFullTeamIsRankedAndInvitesNobodyAndAMemberMayLackAProfile()
    {
        // Four named members and seven empty objects make eleven, enough for the invitation to
        // disappear.
        string[] members =
        [
            member("Zoe", 80, 1),
            member("Bob", 80, 0),
            member("ann", 80, 0),
            member("Top", 100, 0),
            .. Enumerable.Repeat("{}", 7),
        ];
        using var player = Player.StartAsMember();
        player.Network.Reply(
            "team_info",
            $$$"""[{"action":"team_info","team":{"members":[{{{string.Join(',', members)}}}]}}]"""
        );

        player.Click("desk.navigation.team");
        player.WaitForRoute(Hub);
        var rows = player.FindAll<TeamMemberMapping>();
        // Order is by percentage, then golden stickers, then name without regard to case. Top
        // leads with 100, Zoe beats the other two at 80 by one golden sticker, and ann precedes
        // Bob, which a plain ordinal comparison would reverse. Members without info come last with
        // an empty name.
        Assert.Equal(["Top", "Zoe", "ann", "Bob", ""], rows.Take(5).Select(row => row.Username.Text));
        Assert.False(player.Has("collectors_team.info.invite"));

        // Neither a member with few details nor one with none may lead away from the hub or break
        // it.
        player.Click(rows[0].InfoButton);
        player.Click(rows[4].InfoButton);
        player.Wait(1);
        Assert.Equal(Hub, player.Route);

        // With three dollar signs a value needs three braces, so the single braces of the JSON
        // stay literal.
        static string member(string name, int percent, int golden) =>
            $$$"""{"album_completed_pc":{{{percent}}},"info":{"label":"{{{name}}}","golden_album_collected_stickers":{{{golden}}}}}""";
    }

    [Fact]
    public void ARefusedTeamInfoKeepsTheTeamAndEndsTheEntry()
    {
        using var player = Player.StartAsMember();
        player.JoinTeam("ROVERS", "welcome");
        player.Click("close");
        // The refusal is confined to this block, so the request made further down gets a normal
        // answer.
        using (player.Network.Reply("team_info", """[{"action":"team_info","error":"Not now"}]"""))
        {
            player.Click("desk.navigation.team");
            player.FindText("Not now");
            player.Click("gen.ok");
        }
        Assert.NotNull(player.Team);

        // This asks for the team without a click on the entry. If the refused click were still
        // pending, the answer would now open the hub.
        player.Get<ITeamController>().GetTeamInfo();
        player.Wait(2);
        Assert.Equal(Screens.Dashboard.Main, player.Route);
    }

    private static IEnumerable<string> board(Player player) =>
        player.FindAll<TeamMessageMapping>().Select(row => row.MessageText.Text);

    private static List<string> watchSwitches(Player player)
    {
        var routes = new List<string>();
        player.Get<ISwitcher>().Signals.ToStart.AddListener(routes.Add);
        return routes;
    }

    /// <summary>
    /// Needs a player in the hub whose leave button is showing. Exactly one switch to the dashboard
    /// is allowed, and the team must be gone afterwards.
    /// </summary>
    private static void leave(Player player)
    {
        var switches = watchSwitches(player);
        player.Click("collectors_team.leave.button");
        player.Click("Yes");
        player.WaitForDesk();
        Assert.Equal([Screens.Dashboard.Main], switches);
        Assert.Null(player.Team);
    }
}
