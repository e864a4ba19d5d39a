/*
 * Runs the pack, stack, album, code and statistics controllers in a live player and checks what
 * they hold against the server's own holdings. Most tests seed stickers through startWith, call
 * the controllers, let the player step so that replies arrive, and then compare both sides with
 * assertInStep. Album changes are made locally first and reach the server through flush, whose
 * result is the error or null. Network faults, server rules and links are set per test, so each
 * one starts its own player.
 */
using Ostralbum.Controllers;
using Ostralbum.Models;
using Ostralbum.Services;

namespace Ostralbum.Scenarios;

/// <summary>The collection's controllers against the real server.</summary>
public sealed class CollectionTests
{
    /// <summary>
    /// The crest is filled by sticker 13 and the captain by 14. The golden captain, 1014, has the
    /// same index as the captain in a group whose uid begins with golden_.
    /// </summary>
    private static readonly Slot crest = new("QAT", "fix", 0);
    private static readonly Slot captain = new("QAT", "fix", 1);
    private static readonly Slot goldenCaptain = new("golden_QAT", "fix", 1);

    [Fact]
    public void WhatIsOpenedMovedAndGluedIsThereAfterARelaunch()
    {
        // Two copies of 13 are needed: one is glued in, the other is left over for the swap stack.
        using var player = startWith(13, 13, 1014);
        var packs = player.Get<PackController>();
        var stacks = player.Get<IStackController>();
        var album = player.Get<IVirtualAlbumController>();

        album.Sync();
        album.GlueGoldenSticker(goldenCaptain);
        album.GlueSlotFromStack(crest);
        // The slot is already filled, so this second call must not use up the other 13, which is
        // moved to the swap stack below.
        album.GlueSlotFromStack(crest);
        // Only 1014 was glued for the captain, yet 14 now fills the regular slot: the golden
        // sticker brings its regular one along, and the server's album lists both.
        Assert.Equal((13, 14), (album.FindGluedSticker(crest)?.id, album.FindGluedSticker(captain)?.id));
        Assert.Empty(album.GlueableStickerIds);
        Assert.False(stacks.Info.Album.HasStickers);
        Assert.Null(flush(player));

        var move = new StackMovement(StackType.Temp, StackType.Swap, null, null);
        move.MoveSticker(13);
        stacks.MoveSticker(move);
        packs.OpenPack();
        player.Step(2);

        var holdings = player.Holdings;
        Assert.Equal([13, 14, 1014], holdings.Album);
        Assert.Equal([13], holdings.Swap);
        // One of five packs was opened. The temp stack was empty after the move, so its five
        // stickers come from that pack.
        Assert.Equal((4, 5), (holdings.Packs, holdings.Temp.Count));
        assertInStep(player);

        using var next = player.Relaunch();
        next.WaitForDesk();
        Assert.Equal(holdings.Album, next.Holdings.Album);
        assertInStep(next);
    }

    [Fact]
    public void RepliesAnswerMovesInOrderAndARefusalChangesNothing()
    {
        using var player = startWith(13);
        var outcomes = new List<string>();

        // Both moves are handed over before the player steps. 99 is not held and must be refused,
        // without stopping or reordering the answer for 13.
        foreach (var id in new long[] { 99, 13 })
        {
            var move = new StackMovement(
                StackType.Temp,
                StackType.Swap,
                () => outcomes.Add($"{id} moved"),
                _ => outcomes.Add($"{id} refused")
            );
            move.MoveSticker(id);
            player.Get<IStackController>().MoveSticker(move);
            // This id is added after the hand-over and is not held either. The move of 13 still
            // succeeds, so a late addition must not change what was sent.
            move.MoveSticker(1);
        }
        player.Step(2);

        Assert.Equal(["99 refused", "13 moved"], outcomes);
        assertInStep(player);
    }

    [Fact]
    public void AFlushEndsWithTheFirstRefusal()
    {
        using var player = startWith(13, 1014);
        var album = player.Get<IVirtualAlbumController>();
        album.Sync();
        album.GlueSlotFromStack(crest);
        album.GlueGoldenSticker(goldenCaptain);
        // Gluing 13 on the server alone makes the client's own request for it fail, which is the
        // refusal the flush has to meet.
        player.Server.Seeder.Glue(player.Uid, 13);

        Assert.NotNull(flush(player));

        // The regular stickers are sent first. Their refusal ends the flush, so the golden request
        // is not sent, and the album stack is emptied all the same.
        Assert.Equal((1, 0), (player.TimesSent("move_stickers"), player.TimesSent("glue_golden_stickers")));
        Assert.False(player.Get<IStackController>().Info.Album.HasStickers);
    }

    [Theory]
    [InlineData("lost")]
    [InlineData("garbled")]
    [InlineData("500")]
    public void AfterABrokenReplyTheReloadedCollectionIsTheServers(string fault)
    {
        using var player = startWith();
        var packs = player.Get<PackController>();
        // A lost or garbled reply spoils only the answer, after the server has opened the pack.
        // The 500 stands in for the server's reply, so no pack is opened. That is why 4 packs are
        // expected for the first two and 5 for the last.
        using var rule = fault switch
        {
            "lost" => player.Network.LoseReply("open_pack"),
            "garbled" => player.Network.Garble("open_pack"),
            _ => player.Network.Reply("open_pack", "Oops", 500),
        };

        packs.OpenPack();
        player.Click("gen.ok");
        // The first init belongs to the launch, the second to the reload that follows the
        // confirmed error.
        player.WaitUntil(() => player.TimesSent("init") == 2);
        player.WaitForDesk();

        Assert.Equal(fault == "500" ? 5 : 4, player.Holdings.Packs);
        assertInStep(player);
    }

    [Fact]
    public void AGuestWhoMustWaitKeepsThePack()
    {
        // With no opens allowed per day even the first pack has to wait, so all five must still be
        // there afterwards.
        using var player = Player.StartAsGuest(rules: rules => rules.GuestOpensPerDay = 0);
        var packs = player.Get<PackController>();
        WaitForPackInfo? wait = null;
        packs.WaitForPackSignal.AddListener(info => wait = info);

        packs.OpenPack();
        player.WaitUntil(() => wait is not null);

        Assert.NotEqual("", wait?.Reason);
        Assert.Equal(5, packs.Info.TotalAmount);
    }

    [Fact]
    public void DailyPacksAreAskedForAgainWhenTheyAreDue()
    {
        // The short interval lets the test see the next packs fall due: two packs raise the total
        // from 5 to 7, the flag goes down, and it must rise again within ten seconds.
        using var player = Player.StartAsGuest(rules: rules => rules.DailyPacksInterval = TimeSpan.FromSeconds(8));
        var daily = player.Get<DailyPacksController>();

        daily.GetReceiveDailyPacks();
        player.Step(2);
        Assert.Equal(7, player.Get<PackController>().Info.TotalAmount);
        Assert.False(daily.Info.has_new_packs_waiting);

        player.WaitUntil(() => daily.Info.has_new_packs_waiting, seconds: 10);
    }

    [Fact]
    public void ALinkedCodeIsOfferedUntilItWasTriedAndIsNeverLogged()
    {
        using var player = Player.StartAsMember(
            rules: rules => rules.BonusChancePercent = 0,
            options: new() { Link = "ostralbum://code/HATTRICK?x=1", Development = true }
        );
        var prefill = player.Get<IPrefilledCodeController>();
        var unlocker = player.Get<IPackUnlocker>();
        Assert.Equal("HATTRICK", prefill.CurrentCode);

        // Trying the code uses up the offer, whether it is accepted, as here with 5 + 3 = 8 packs,
        // or refused, as with the second link.
        unlocker.RedeemCode(prefill.CurrentCode);
        player.WaitForDesk();
        Assert.Equal(("", 8), (prefill.CurrentCode, player.Get<PackController>().Info.TotalAmount));

        player.DropLink("ostralbum://code/NONSENSE");
        player.WaitUntil(() => prefill.CurrentCode == "NONSENSE");
        unlocker.RedeemCode(prefill.CurrentCode);
        player.Click("gen.ok");
        player.WaitForDesk();

        Assert.Equal("", prefill.CurrentCode);
        Assert.DoesNotContain(player.LogLines, line => line.Contains("HATTRICK") || line.Contains("NONSENSE"));
    }

    [Fact]
    public void StatisticsComeFromTheServer()
    {
        using var player = startWith();
        var controller = player.Get<IStickerStatsController>();
        var answers = new List<StickerStats>();
        controller.StatsLoadedSignal.AddListener(answers.Add);

        controller.GetStickerStats(14);
        player.Step(2);

        Assert.NotEmpty(Assert.Single(answers).statistics);
    }

    /// <summary>
    /// Achievements are switched off because their rewards would add stickers or packs to the
    /// holdings that the tests count.
    /// </summary>
    private static Player startWith(params long[] temp) =>
        Player.StartAsMember((seeder, uid) => seeder.AddToTemp(uid, temp), rules => rules.GrantAchievements = false);

    /// <summary>
    /// Returns the error the flush ended with, or null if all went through. The listener is added
    /// before the first call so that no end is missed. The second call comes while the first is
    /// still under way, and Assert.Single demands that both together report just one end.
    /// </summary>
    private static Error? flush(Player player)
    {
        var album = player.Get<IVirtualAlbumController>();
        var ends = new List<Error?>();
        album.FlushingEndSignal.AddListener((_, error) => ends.Add(error));
        album.Flush();
        album.Flush();
        player.Step(5);
        return Assert.Single(ends);
    }

    /// <summary>
    /// Sorts only the client's ids, so the server's holdings have to come in ascending order.
    /// Replies must have arrived before this is called, or the two sides differ for no other reason
    /// than timing.
    /// </summary>
    private static void assertInStep(Player player)
    {
        var (info, server) = (player.Get<IStackController>().Info, player.Holdings);
        Assert.Equal(server.Temp, info.Temp.AllStickerIds.Order());
        Assert.Equal(server.Swap, info.Swap.AllStickerIds.Order());
        Assert.Equal(server.Album, info.Album.StickerIds.Order());
        Assert.Equal(server.Packs, player.Get<PackController>().Info.TotalAmount);
    }
}
