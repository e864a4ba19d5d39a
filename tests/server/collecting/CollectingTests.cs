/*
 * Checks the daily round of collecting: the init reply, opening packs, daily packs, moving and
 * gluing stickers, the reminder for guests and the sticker statistics. Clients act through Send,
 * while Seed places stickers on a stack beforehand and reads the holdings afterwards, so that a
 * test sees what was stored as well as what was answered. A new player starts with 5 packs of 5
 * stickers, which most of the counts below rest on. Pass moves the time on where a limit runs by
 * the day.
 */
namespace Ostralbum.LocalServer.Tests;

public sealed class CollectingTests : ServerTest
{
    private static readonly TimeSpan day = TimeSpan.FromDays(1);

    [Fact]
    public void InitDescribesThePlayerAndGrantsNothing()
    {
        var guest = NewGuest();
        // The first init is there to be repeated: the second still counts 5 packs, so neither
        // granted any.
        guest.Send("init");
        var reply = guest.Send("init");

        Assert.Equal(
            ["init", "own_user_info", "poll_interval", "received_achievements", "received_packs"],
            reply.Actions
        );
        Assert.Equal(5, reply["received_packs"].Number("total_packs"));
        Assert.Equal(5000, reply["poll_interval"].Number("millis"));
        // Golden stickers are not part of this total; they have a count of their own.
        Assert.Equal(548, reply["own_user_info"].Number("user_info.album_total_stickers"));
        Assert.Equal(["poll"], guest.Send("poll").Actions);
        Assert.Equal(40, guest.Send("game_config").Own.Items("album_chapters").Count);
    }

    [Fact]
    public void OpenedPacksAreStillThereAfterARestart()
    {
        var guest = NewGuest();
        // SelectMany is lazy, so ToList is what opens the five packs. Without it they would still
        // be unopened when the next line expects none to be left.
        var stickers = Enumerable.Range(0, 5).SelectMany(_ => guest.Send("open_pack").Own.Numbers("stickers")).ToList();
        Assert.Equal("no_packs", guest.Send("open_pack").Error);

        Restart();

        Assert.Equal(25, stickers.Count(id => id is >= 1 and <= 548));
        // The order is compared too: the temp stack keeps the stickers as they were drawn.
        Assert.Equal(stickers, guest.Send("init").Own.Numbers("stacks.temp"));
    }

    [Fact]
    public void OnlyAGuestWaitsAfterTheDaysLimit()
    {
        Rules.GuestOpensPerDay = 1;
        var (guest, member) = (NewGuest(), NewMember());
        guest.Send("open_pack");
        member.Send("open_pack");
        Pass(day / 2);

        Assert.NotNull(member.Send("open_pack").Own["stickers"]);
        // Half of the 86400 seconds since the first pack have passed, so 43200 remain.
        Assert.Equal(43200, guest.Send("open_pack").Own.Number("wait.countdown_seconds"));
        // The refused opening cost no pack: 5 less the one opened.
        Assert.Equal(4, Seed.HoldingsOf(guest.Uid).Packs);
        Pass(day / 2);
        Assert.NotNull(guest.Send("open_pack").Own["stickers"]);
    }

    [Fact]
    public void DailyPacksAreGrantedOnceADay()
    {
        var guest = NewGuest();
        // Four claims of one guest run at the same time, to show that only one of them can be
        // granted.
        var claims = Enumerable.Range(0, 4).AsParallel().Select(_ => guest.Send("receive_daily_packs")).ToList();

        var granted = Assert.Single(claims, claim => claim.Error is null);
        // 5 starting packs and 2 for the day; a member gets 3, as the last check shows.
        Assert.Equal(7, granted["received_packs"].Number("total_packs"));
        Assert.Equal(86400, granted["daily_packs_status"].Number("new_packs_in_sec"));
        Pass(day);
        Assert.True(guest.Send("daily_packs_status").Own.Flag("has_new_packs_waiting"));
        Assert.Equal(3, NewMember().Send("receive_daily_packs")["received_packs"].Number("amount"));
    }

    [Fact]
    public void StickersMoveAndAreGluedAndAGoldenOneFillsItsTwinsSlot()
    {
        var guest = NewGuest();
        // Two copies of 18, so that one can go to the swap stack and the other into the album.
        Seed.AddToTemp(guest.Uid, 18, 18, 520, 1015);

        guest.Send("move_stickers", """{"from":"temp","to":{"swap":[18]}}""");
        guest.Send("move_stickers", """{"from":"temp","to":{"album":[[18,205],[520,13803]]}}""");
        // 1015 is the golden twin of 15. The guest never held a 15, yet gluing the golden one
        // fills the regular slot as well.
        var reply = guest.Send(
            "glue_golden_stickers",
            """{"glue":[{"golden_sticker_id":1015,"golden_slot":7202,"regular_sticker_id":15,"regular_slot":202}]}"""
        );

        // The replies to the moves are not checked, so a move that was refused would show up here.
        var holdings = Seed.HoldingsOf(guest.Uid);
        Assert.Empty(holdings.Temp);
        Assert.Equal([18], holdings.Swap);
        Assert.Equal([15, 18, 520, 1015], holdings.Album);
        Assert.Equal(["glue_golden_stickers", "own_user_info"], reply.Actions);
        Assert.Equal(1, reply["own_user_info"].Number("user_info.golden_album_collected_stickers"));
    }

    /// <summary>
    /// Where the album gets two stickers, the first pair is valid by itself, so those cases show
    /// that one bad entry stops the whole move. Two copies of 1 are held, yet the second cannot be
    /// glued over the first. 1015 is refused by move_stickers even at its own golden slot, and by
    /// glue_golden_stickers when paired with 3, which is not its twin.
    /// </summary>
    [Theory]
    [InlineData("move_stickers", """{"from":"temp","to":{"swap":[1,2,2]}}""", "sticker_not_held")]
    [InlineData("move_stickers", """{"from":"temp","to":{"album":[[1,0],[3,2]]}}""", "sticker_not_held")]
    [InlineData("move_stickers", """{"from":"temp","to":{"album":[[1,0],[2,0]]}}""", "wrong_slot")]
    [InlineData("move_stickers", """{"from":"temp","to":{"album":[[1,0],[1,0]]}}""", "already_glued")]
    [InlineData("move_stickers", """{"from":"temp","to":{"album":[[1,0],[999,0]]}}""", "unknown_sticker")]
    [InlineData("move_stickers", """{"from":"temp","to":{"album":[[1015,7202]]}}""", "wrong_slot")]
    [InlineData(
        "glue_golden_stickers",
        """{"glue":[{"golden_sticker_id":1015,"golden_slot":7202,"regular_sticker_id":3,"regular_slot":2}]}""",
        "wrong_slot"
    )]
    public void ARefusedMoveChangesNothing(string action, string json, string error)
    {
        var guest = NewGuest();
        Seed.AddToTemp(guest.Uid, 1, 1, 2, 1015);

        Assert.Equal(error, guest.Send(action, json).Error);
        // Compared in full, so a sticker taken off the stack before the refusal would be noticed.
        Assert.Equal([1, 1, 2, 1015], Seed.HoldingsOf(guest.Uid).Temp);
        Assert.Empty(Seed.HoldingsOf(guest.Uid).Album);
    }

    [Fact]
    public void AGuestIsRemindedToConnectOnceADayFromTheSecond()
    {
        var (guest, member) = (NewGuest(), NewMember());
        Assert.False(isReminded(guest));

        Pass(day);

        // The tuple is evaluated from left to right: the guest's first init of the day brings the
        // reminder, the second does not, and a member gets none.
        Assert.Equal((true, false, false), (isReminded(guest), isReminded(guest), isReminded(member)));

        static bool isReminded(Client client) => client.Send("init").Actions.Contains("show_interstitial");
    }

    [Fact]
    public void StatsComeAsPairsByCategory()
    {
        // Each pair is a small array of name and value, so “pairs.0.0” is the name and “pairs.0.1”
        // its value.
        var stats = NewGuest().Send("sticker_stats", new { sticker_id = 14 }).Own;

        Assert.Equal(
            ("team", "country", "Qatar"),
            (stats.Text("stats.0.category"), stats.Text("stats.0.pairs.0.0"), stats.Text("stats.0.pairs.0.1"))
        );
    }
}
