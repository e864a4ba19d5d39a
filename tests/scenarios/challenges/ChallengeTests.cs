/*
 * Plays the challenge section from the desk: accepting terms, checking in at album pages and
 * badges, paging, sharing and failing. The helpers enter, turn and checkIn do the walking, and
 * each leaves the player on a known screen for the next step. The server's own challenges are used
 * where their state matters; answering and refusing replace the reply to the challenge request for
 * as long as their result is not disposed. Requests are counted where a test must show that
 * something is asked for once, or not again.
 */
using Orvo.Notifications;
using Orvo.Suspending;
using Ostralbum.Challenges.Views.Challenge;
using Ostralbum.Challenges.Views.Challenge.Status;
using Ostralbum.Challenges.Views.Main;

namespace Ostralbum.Scenarios;

public sealed class ChallengeTests
{
    private const string DeskButton = "desk.navigation.challenges";
    private const string Participate = "challenge.overview.single.participate";

    [Fact]
    public void AChallengeIsPlayedFromItsTermsThroughCheckInToItsReward()
    {
        // One sticker is glued in each of the three groups that are checked in at below; 1, 13 and
        // 25 lie in different ones.
        using var player = Player.StartAsMember((seeder, uid) => seeder.Glue(uid, 1, 13, 25));
        var packs = player.Holdings.Packs;
        // The bubble fades in, so the picture waits until it is fully visible. After the win it
        // must be gone again.
        player.WaitUntil(() => player.Find<BubbleMapping>().Dialog.Alpha == 1);
        player.SavePicture("challenges/bubble");

        enter(player);
        // Participation stays locked until the terms are accepted.
        Assert.False(player.Find<RequirementsMapping>().ParticipateButton.Interactable);
        player.SavePicture("challenges/ready");
        player.Click("challenge.overview.single.terms.accept");
        player.Click(Participate);
        player.FindText("You’re in the game!");
        // Accepting the terms and joining make one action each.
        Assert.Equal(2, player.TimesSent("challenge_action"));

        checkIn(player, "ZAW");
        checkIn(player, player.Get<Services.IStickerRepository>().Get(13)!.group_uid);
        enter(player);
        player.SavePicture("challenges/active");
        // After two check-ins one task is done and another stands at 1 of 2, so the third check-in
        // completes the challenge.
        Assert.Single(player.FindAll("Completed"));
        Assert.True(player.Shows("1 / 2"));

        checkIn(player, player.Get<Services.IStickerRepository>().Get(25)!.group_uid);
        // The reward must show up in the server's holdings and on the desk alike, four packs above
        // the count taken at the start.
        Assert.Equal(packs + 3 + 1, player.Holdings.Packs);
        Assert.Equal($"{packs + 3 + 1}", player.PacksOnDesk);
        Assert.Equal(0, player.Find<BubbleMapping>().Dialog.Alpha);

        enter(player);
        // After the win the section opens on another challenge, and the one just won lies to its
        // left.
        turn(player, "left");
        Assert.True(player.Shows("Challenge won!"));
        player.SavePicture("challenges/won");
    }

    [Fact]
    public void BadgesAreCheckedInOnTheirPageWhichAsksForTheirStatusOnlyOnce()
    {
        using var player = Player.StartAsMember(
            (seeder, uid) => seeder.Glue(uid, Enumerable.Range(1, 100).Select(id => (long)id))
        );
        enter(player);
        turn(player, "right", times: 3);
        player.Click(Participate);
        player.Click("close");
        player.WaitForDesk();

        player.OpenAlbumAt("achievements");
        player.WaitForBook();
        // Turning the page away and back must use the status already loaded, so the count stays at
        // 1.
        foreach (var arrow in new[] { "left", "right" })
        {
            player.Click(arrow);
            player.Wait(2);
        }
        Assert.Equal(1, player.TimesSent("challenge_get_achievement_status"));
        player.SavePicture("challenges/badges-needed");

        // The refusal is scripted for this block only. It must reach the player as a popup and
        // leave the badge open for another try.
        using (
            player.Network.Reply(
                "challenge_checkin_achievement",
                """[{"action":"challenge_checkin_achievement","error":"Not now"}]"""
            )
        )
        {
            player.Click(player.CenterOf(player.Find("level_up")));
            player.FindText("Not now");
            player.Click("gen.ok");
            player.Wait(1);
        }
        // A refused check-in makes the loaded status doubtful, so the page asks for it a second
        // time.
        Assert.Equal(2, player.TimesSent("challenge_get_achievement_status"));

        foreach (var badge in new[] { "level_up", "group_completed" })
        {
            player.Click(player.CenterOf(player.Find(badge)));
            player.Wait(1);
        }
        player.FindText("You have won your first challenge. Its prize is on your desk.");
    }

    /// <summary>
    /// Walks through all six challenges: right to 2, right to 3, right to 4, left to 3, then three
    /// times right to 6. The arrows must be disabled at both ends.
    /// </summary>
    [Fact]
    public void PagingShowsEachChallengeInItsState()
    {
        using var player = Player.StartAsMember();
        enter(player);
        Assert.False(player.Find("left").Require<Button>().Interactable);

        turn(player, "right");
        Assert.True(player.Has<NoImageView>() && !player.Has<AcceptTermsView>());
        player.SavePicture("challenges/no-picture");
        player.Click("info");
        player.FindText("Open the code cube on your desk and enter the code there.");
        player.Click("gen.ok");

        turn(player, "right");
        player.Click(Participate);
        player.FindText("You’re in the game!");
        // Challenge 3 was just joined, and four days take it past its end. Turning to 4 and back
        // shows it afresh, now as not completed and without a countdown.
        player.Calendar.Advance(TimeSpan.FromDays(4));

        turn(player, "right");
        Assert.False(player.Find<RequirementsMapping>().ParticipateButton.Interactable);
        turn(player, "left");
        Assert.True(player.Shows("Final whistle") && !player.Has<CountdownView>());
        player.SavePicture("challenges/not-completed");

        turn(player, "right", times: 3);
        Assert.True(player.Shows("Challenge 6 of 6") && player.Shows("This one is over"));
        Assert.False(player.Find("right").Require<Button>().Interactable);
        player.SavePicture("challenges/over");
    }

    [Fact]
    public void ReadingTheTermsLeadsBackToTheSameChallengeWhichCanBeShared()
    {
        using var player = Player.StartAsMember();
        enter(player);
        // Four turns lead to the fifth challenge. Its name in the shared text shows that closing
        // the terms did not lead back to the first.
        turn(player, "right", times: 4);

        player.Click("challenge.overview.single.terms.show");
        player.WaitForRoute(Screens.WebViews.WebView);
        player.Wait(1);
        player.SavePicture("challenges/terms");
        player.Click("close");
        player.WaitForRoute(Screens.Challenges.Show);
        player.Click("share");
        player.Wait(1);

        player.SavePicture("challenges/share");
        Assert.Contains(player.Texts, text => text.Contains("Take on the challenge “The grand final”"));
    }

    [Fact]
    public void ManyTasksScrollAndAnAnswerWithoutAChallengeLeadsBackToTheDesk()
    {
        using var player = Player.StartAsMember();
        // Five tasks are more than fit, so the list must scroll. The tags in the label have to
        // appear as plain text. The reply also lacks a prize and has a bare number among the
        // available challenges.
        var tasks = string.Join(",", Enumerable.Repeat("""{"custom":{"label":"<b>Wave</b>"}}""", 5));
        using (answering(player, $$""" "challenge":{"label":"Bare","items":[{{tasks}}]},"available_challenges":[7] """))
            enter(player);
        player.SavePicture("challenges/bare");
        Assert.True(player.Find<RulesMapping>().RulesScrollRect.Vertical && player.Shows("<b>Wave</b>"));
        Assert.False(player.Has<PrizeView>());

        // Stays in force to the end of the test, so it answers both the turn to the right and the
        // later click on the desk.
        using var nothing = answering(player, """ "challenge":null """);
        player.Click("right");
        player.Click("gen.ok");
        player.WaitForDesk();
        player.Click(DeskButton);
        player.FindText("There is no challenge at the moment. Look in again soon!");
        Assert.Equal(Screens.Dashboard.Main, player.Route);
    }

    [Fact]
    public void AFailedEntryShowsTheErrorAndNoLaterAnswerOpensTheSection()
    {
        using var player = Player.StartAsMember();
        using (refusing(player))
        {
            player.Click(DeskButton);
            player.FindText("This challenge does not exist.");
            player.Click("gen.ok");
        }

        // The refusal is over, so this request succeeds. Only an entry by the player may open the
        // section, and the failed one must not be left waiting for an answer.
        player.Get<Challenges.Controllers.IChallengeController>().RequestChallenge();
        player.Wait(2);

        Assert.Equal(Screens.Dashboard.Main, player.Route);
    }

    [Fact]
    public void AFailingChallengeIsReloadedOnlyOnce()
    {
        using var player = Player.StartAsMember();
        enter(player);
        var sent = player.TimesSent("challenge_get");

        using var refusal = refusing(player);
        player.Click("right");
        player.Wait(3);

        // One request is the turn itself, the other the single reload. A second reload would go on
        // for as long as the server refuses.
        Assert.Equal(sent + 2, player.TimesSent("challenge_get"));
        // The challenge shown before stays behind the error, and input must not remain blocked.
        Assert.True(player.Has<ErrorView>() && player.Shows("Kick-off"));
        Assert.False(player.Get<ISuspender>().IsBlocked);
    }

    [Theory]
    [InlineData("unreachable")]
    [InlineData("endless")]
    public void APrizePictureThatFailsDoesNotLeaveThePreviousOne(string fault)
    {
        using var player = Player.StartAsMember();
        enter(player);
        var picture = player.Find<PrizeTextureMapping>().PrizeImage;
        // The first picture has to be there before the fault, or the empty texture at the end
        // would prove nothing.
        player.WaitUntil(() => picture.Texture is not null);

        using var failure = player.Network.Break("prizes/ball.png", fault);
        turn(player, "right", times: 2);

        Assert.Null(picture.Texture);
    }

    [Fact]
    public void ALatePrizePictureDoesNotReplaceTheCurrentOne()
    {
        using var player = Player.StartAsMember();
        // Holds back the first challenge's picture until the second one's has loaded. Disposing
        // the delay lets it arrive late, when it must be ignored.
        var delay = player.Network.Stall("prizes/packs.png");
        enter(player);
        var picture = player.Find<PrizeTextureMapping>().PrizeImage;
        using (answering(player, """ "challenge":{"prize":{"label":"Ball","image_url":"assets/prizes/ball.png"}} """))
            turn(player, "right");
        player.WaitUntil(() => picture.Texture is not null);
        var ball = picture.Texture;

        delay.Dispose();
        player.Wait(2);

        Assert.Same(ball, picture.Texture);
    }

    /// <summary>
    /// Takes bare JSON members without outer braces and wraps them into a reply with the matching
    /// action. The caller has to dispose the result to get the real server back.
    /// </summary>
    private static IDisposable answering(Player player, string members) =>
        player.Network.Reply("challenge_get.json", $$"""[{"action":"challenge_get",{{members}} }]""");

    private static IDisposable refusing(Player player) => answering(player, """ "error":"challenge_not_found" """);

    private static void enter(Player player)
    {
        player.Click(DeskButton);
        player.WaitForRoute(Screens.Challenges.Show);
    }

    /// <summary>
    /// The pause after each click gives the next challenge time to arrive before the following
    /// click.
    /// </summary>
    private static void turn(Player player, string arrow, int times = 1)
    {
        for (var i = 0; i < times; i++)
        {
            player.Click(arrow);
            player.Wait(0.5f);
        }
    }

    // From the section or the desk to the group's first sticker, and back to the desk.
    private static void checkIn(Player player, string group)
    {
        if (player.Route == Screens.Challenges.Show)
            player.Click("close");
        player.WaitForDesk();
        player.OpenAlbumAt(group);
        player.WaitForBook();
        player.Click(player.CenterOf(player.Find("CheckIn").GetInChildren<Button>()!));
        player.Wait(1);
        // A check-in can bring an achievement popup, which has to go before the album's close
        // button is used.
        if (player.Has<AchievementView>())
            player.Click("gen.ok");
        player.Click("close");
        player.WaitForDesk();
    }
}
