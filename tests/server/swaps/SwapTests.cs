/*
 * Tests the swap market through real clients: requests are saved, matched with other players or
 * simulated collectors, pushed to both sides and executed. Most tests seed stacks, save requests
 * with Ask, move the clock with Pass and look for "received_swap" in a reply. A match takes the
 * given sticker off the swap stack at once, but the received one reaches the temp stack only when
 * its owner executes the swap. The tests use 13 to 24 as stickers of QAT and 25 to 36 as stickers
 * of ECU. Some edit the database directly to reach states that the calls do not produce.
 */
using System.Collections.Concurrent;
using Dapper;
using Microsoft.Data.Sqlite;

namespace Ostralbum.LocalServer.Tests;

public sealed class SwapTests : ServerTest
{
    /// <summary>
    /// Long enough for a collector to answer, while half of it is too short. The tests therefore
    /// need a delay above 7.5 and up to 15 seconds.
    /// </summary>
    private static readonly TimeSpan patience = TimeSpan.FromSeconds(15);

    [Fact]
    public void MatchingRequestsTradeOneForOne()
    {
        var (ann, bob) = (NewMember("Ann"), NewMember("Bob"));
        Seed.AddToSwap(ann.Uid, 14, 14);
        Seed.AddToSwap(bob.Uid, 26, 27);
        // With 26 glued, Ann can only use Bob's 27, although her demand for ECU covers both.
        Seed.Glue(ann.Uid, 26);
        ann.Ask(offer: 14, demand: "ECU");

        var bobs = bob.Ask(offer: "ECU", demand: 14)["received_swap"];
        // Bob's call made the match and carries his side in its reply; Ann learns of hers from her
        // next poll.
        var annsPoll = ann.Send("poll");
        var anns = annsPoll["received_swap"];

        Assert.Equal(
            (14, 27, "Bob"),
            (anns.Number("given.0"), anns.Number("received.0"), anns.Text("trading_partner.label"))
        );
        Assert.Empty(annsPoll["swap_requests"].Items("swap_requests"));
        // One of her two 14s has left the stack at the match, while the 27 is not on the temp
        // stack before she executes the swap.
        Assert.Equal([14], Seed.HoldingsOf(ann.Uid).Swap);
        Assert.Empty(Seed.HoldingsOf(ann.Uid).Temp);
        // A swap is pushed once; the next poll is bare.
        Assert.Equal(["poll"], ann.Send("poll").Actions);

        // Each side has its own swap id: Bob's is unknown to Ann, and her own works a single time.
        Assert.Equal("swap_not_found", execute(ann, bobs.Text("id")).Error);
        Assert.Equal(4, execute(ann, anns.Text("id")).Own.Number("swaps_left_till_next_fansticker"));
        Assert.Equal("swap_not_found", execute(ann, anns.Text("id")).Error);
        Assert.Equal([27], Seed.HoldingsOf(ann.Uid).Temp);
    }

    [Fact]
    public void TheRequestThatHasWaitedLongestIsTakenFirst()
    {
        var (ann, bob, cid, dan, eve) = (NewMember(), NewMember("Bob"), NewMember("Cid"), NewMember(), NewMember());
        Seed.AddToSwap(ann.Uid, 14);

        // Dan and Eve name the right stickers but cannot trade: Dan owns what he asks for, Eve has nothing to give.
        Seed.AddToSwap(dan.Uid, 26);
        Seed.Glue(dan.Uid, 14);
        dan.Ask(offer: 26, demand: 14);
        Seed.AddToSwap(eve.Uid, 29);
        eve.Ask(offer: "ECU", demand: "QAT");
        eve.Send("move_stickers", new { from = "swap", to = new { temp = new[] { 29 } } });
        Pass(TimeSpan.FromSeconds(1));

        Seed.AddToSwap(bob.Uid, 27);
        var bobs = bob.Ask(offer: 27, demand: 14).Own.Text("id");
        Pass(TimeSpan.FromSeconds(1));
        Seed.AddToSwap(cid.Uid, 28);
        cid.Ask(offer: 28, demand: "QAT");
        Pass(TimeSpan.FromSeconds(1));

        // A changed request waits anew.
        bob.Ask(offer: 27, demand: 14, id: bobs);
        // Cid has waited since second 1 and Bob, after his change, since second 2, so Cid wins.
        // The three seconds in all are too few for a collector to step in first.
        var swap = ann.Ask(offer: 14, demand: "ECU")["received_swap"];

        Assert.Equal((28, "Cid"), (swap.Number("received.0"), swap.Text("trading_partner.label")));
        Assert.Single(bob.Send("swap_requests").Own.Items("swap_requests"));
        Assert.Equal([26], Seed.HoldingsOf(dan.Uid).Swap);
    }

    [Fact]
    public void AWaitingRequestIsMatchedWhenAStackBringsWhatItNeeds()
    {
        var (ann, bob) = (NewMember(), NewMember());
        Seed.AddToSwap(bob.Uid, 26);
        Seed.AddToTemp(ann.Uid, 14);
        bob.Ask(offer: 26, demand: 14);
        // An offer of a group can be saved with nothing on the swap stack. Ann's 14 lies on the
        // temp stack, which does not count for trading.
        Assert.DoesNotContain("received_swap", ann.Ask(offer: "QAT", demand: 26).Actions);

        // Filling the swap stack makes her request worth another look, and the match comes back in
        // the reply to this very call.
        var moved = ann.Send("move_stickers", new { from = "temp", to = new { swap = new[] { 14 } } });

        Assert.Equal(26, moved["received_swap"].Number("received.0"));
        Assert.Equal(14, bob.Send("poll")["received_swap"].Number("received.0"));
    }

    [Fact]
    public void AWaitingRequestIsMatchedWhenItsOwnerHasGivenAwayWhatItAsksFor()
    {
        var (ann, bob, cid) = (NewMember(), NewMember(), NewMember());
        Seed.AddToSwap(ann.Uid, 14, 15);
        Seed.AddToSwap(bob.Uid, 26);
        Seed.AddToSwap(cid.Uid, 14);
        cid.Ask(offer: 14, demand: 15);
        // This would fit Cid's request, but Ann still holds a 14 herself, so nothing is traded
        // yet.
        ann.Ask(offer: 15, demand: 14);
        ann.Ask(offer: 14, demand: 26);

        // Ann's 14 goes to Bob, so she no longer has the one that Cid offers.
        bob.Ask(offer: 26, demand: 14);

        ann.Send("poll");
        // Once Ann's 14 has gone to Bob, her first request is open again: she gives 15 for Cid's
        // 14. Both her stickers are then gone from the swap stack.
        Assert.Equal(15, cid.Send("poll")["received_swap"].Number("received.0"));
        Assert.Empty(Seed.HoldingsOf(ann.Uid).Swap);
    }

    [Fact]
    public void SimulatedCollectorsStepInOnceTheDelayHasRunOut()
    {
        var (early, empty) = (NewMember(), NewMember());
        Seed.AddToSwap(early.Uid, 14);
        Seed.AddToTemp(early.Uid, 15);
        Seed.AddToTemp(empty.Uid, 16);
        early.Ask(offer: "QAT", demand: "ECU");
        empty.Ask(offer: "QAT", demand: "ECU");
        // Half the delay: the move below makes the server look at the request at 7.5 seconds,
        // which must neither bring a collector early nor use up the turn at 15.
        Pass(patience / 2);

        // Looked at again before its time, a request still gets its turn when the time comes.
        var moved = early.Send("move_stickers", new { from = "temp", to = new { swap = new[] { 15 } } });
        Assert.DoesNotContain("received_swap", moved.Actions);
        Pass(patience / 2);
        Assert.Contains("received_swap", early.Send("poll").Actions);

        // One that had nothing to give when its time came gets its turn as soon as it has.
        Assert.Equal(["poll"], empty.Send("poll").Actions);
        moved = empty.Send("move_stickers", new { from = "temp", to = new { swap = new[] { 16 } } });
        Assert.Equal(16, moved["received_swap"].Number("given.0"));
    }

    [Fact]
    public void AWaitingRequestFindsItsPartnerAfterARestart()
    {
        var (ann, bob) = (NewMember(), NewMember());
        Seed.AddToSwap(ann.Uid, 14);
        Seed.AddToSwap(bob.Uid, 26);
        bob.Ask(offer: "ECU", demand: 14);

        // Bob's request has to come back from the data folder. Neither client logs in again, so
        // the sessions must survive too.
        Restart();

        Assert.Contains("received_swap", ann.Ask(offer: 14, demand: "ECU").Actions);
    }

    [Fact]
    public void ARequestSavedBeforeTheMarketHadItsIndexIsStillMatched()
    {
        var (ann, bob) = (NewMember(), NewMember());
        Seed.AddToSwap(ann.Uid, 14);
        Seed.AddToSwap(bob.Uid, 26);
        bob.Ask(offer: "ECU", demand: 14);
        // The schema can only be changed while no server uses the database. Restart below disposes
        // this server a second time.
        Server.Dispose();

        // What a data folder of the earlier version holds.
        using (var db = open())
        {
            db.Open();
            // Triggers and indexes go before the columns, because SQLite refuses to drop a column
            // that they still use. With user_version back at 1, the next start has to upgrade the
            // folder.
            db.Execute(
                """
                DROP TRIGGER swap_stack_filled; DROP TRIGGER swap_stack_emptied; DROP TRIGGER team_joined;
                DROP TABLE swap_request_terms; DROP INDEX swap_requests_by_player; DROP INDEX swap_requests_unchecked;
                ALTER TABLE swap_requests DROP COLUMN checked_at; ALTER TABLE swap_requests DROP COLUMN set_aside;
                ALTER TABLE swaps DROP COLUMN set_aside;
                DROP TABLE set_aside_rows; PRAGMA user_version = 1;
                DROP TRIGGER players_username_fits; DROP TRIGGER players_username_still_fits;
                DROP TRIGGER identities_email_fits; DROP TRIGGER identities_email_still_fits;
                DROP TRIGGER teams_texts_fit; DROP TRIGGER teams_texts_still_fit;
                DROP TRIGGER team_messages_text_fits; DROP TRIGGER team_messages_text_still_fits;
                DROP INDEX players_by_inviter; DROP INDEX team_members_by_team; DROP INDEX players_by_name_key;
                DROP INDEX identities_by_email_key;
                ALTER TABLE players DROP COLUMN name_key; ALTER TABLE identities DROP COLUMN email_key
                """
            );
        }
        Restart();
        // Bob's request is looked at after the upgrade and finds nobody; it must still be there
        // for Ann's call.
        Assert.Equal(["poll"], bob.Send("poll").Actions);

        Assert.Contains("received_swap", ann.Ask(offer: 14, demand: "ECU").Actions);
    }

    [Fact]
    public void ABacklogIsWorkedThroughAShareAtATimeByTheCallsTheCallersOwnFirst()
    {
        // Two looks per call make the backlog of six visible in steps. The clock stands still in
        // this test, so no collector takes part.
        Rules.SwapLooksPerCall = 2;
        var (ann, zoe) = (NewMember(), NewMember());
        var (ben, cid, dan, eve) = (NewMember(), NewMember(), NewMember(), NewMember());

        // Nobody has anything to give yet, so nothing is matched. Ben, Cid and Dan own what Ann offers: of her four
        // partners only Eve, the last, can take it. Nobody offers what Zoe asks for.
        ann.Ask(offer: "QAT", demand: 26);
        foreach (var blocker in (Client[])[ben, cid, dan])
        {
            Seed.Glue(blocker.Uid, 14);
            blocker.Ask(offer: "ECU", demand: 14);
        }
        eve.Ask(offer: "ECU", demand: 14);
        Seed.AddToSwap(zoe.Uid, 15);
        zoe.Ask(offer: 15, demand: 27);

        // What the stacks bring makes all six due at once, as after a long stop, with no call of theirs.
        Seed.AddToSwap(ann.Uid, 14);
        foreach (var trader in (Client[])[ben, cid, dan, eve])
            Seed.AddToSwap(trader.Uid, 26);
        // Her 15 was there when she asked, so her request has been looked at already; the 16 makes
        // it due again.
        Seed.AddToSwap(zoe.Uid, 16);

        // Zoe's own request comes first, and Ann's look goes past the three to Eve at once.
        List<string[]> due = [dueRequests()];
        // The first poll looks at Zoe's and Ann's requests, and Ann's match removes Eve's as well,
        // so six become three. The second takes Ben and Cid, the third Dan.
        for (var call = 0; call < 3; call++)
        {
            Assert.Equal(["poll"], zoe.Send("poll").Actions);
            due.Add(dueRequests());
        }

        Assert.Equal(
            [
                [ann.Uid, zoe.Uid, ben.Uid, cid.Uid, dan.Uid, eve.Uid],
                [ben.Uid, cid.Uid, dan.Uid],
                [dan.Uid],
                [],
            ],
            due
        );
        Assert.Equal(26, ann.Send("poll")["received_swap"].Number("received.0"));
        // The three blockers own the 14 that Ann offers, so each keeps its 26.
        Assert.Equal(
            [26, 26, 26],
            [.. new[] { ben, cid, dan }.SelectMany(blocker => Seed.HoldingsOf(blocker.Uid).Swap)]
        );
    }

    [Fact]
    public void ALookMeetsThePartnerThatCanTradeAndACollectorTakesTheRestAtItsTimeHoweverManyNameIt()
    {
        // With one look per call, the reply to an Ask shows what a single look at that request can
        // find.
        Rules.SwapLooksPerCall = 1;
        var (ann, eve) = (NewMember(), NewMember("Eve"));
        Seed.AddToSwap(ann.Uid, 14, 15);
        Seed.AddToSwap(eve.Uid, 26);
        eve.Ask(offer: 26, demand: 15);

        // Hundreds of players, who have waited longer than Eve, offer 26 or 27 for 14 or 15, and own both.
        using (var db = open())
            db.Execute(
                """
                WITH RECURSIVE n(i) AS (SELECT 1 UNION ALL SELECT i + 1 FROM n WHERE i < 300)
                INSERT INTO players (uid, invite_token) SELECT 'owner-' || i, 'invite-owner-' || i FROM n;
                INSERT INTO stacked_stickers (player_id, stack, sticker_id) SELECT id, 1, 26 FROM players WHERE uid GLOB 'owner-*'
                  UNION ALL SELECT id, 1, 27 FROM players WHERE uid GLOB 'owner-*';
                INSERT INTO glued_stickers SELECT id, 14 FROM players WHERE uid GLOB 'owner-*'
                  UNION ALL SELECT id, 15 FROM players WHERE uid GLOB 'owner-*';
                INSERT INTO swap_requests (player_id, only_team, offer, demand, saved_at, checked_at)
                  SELECT id, 0, '{"stickers":[26,27],"groups":[]}', '{"stickers":[14,15],"groups":[]}', 1, 1
                  FROM players WHERE uid GLOB 'owner-*';
                INSERT INTO swap_request_terms (request_id, offered, sticker_id, group_uid)
                  SELECT id, 1, 26, NULL FROM swap_requests WHERE saved_at = 1
                  UNION ALL SELECT id, 1, 27, NULL FROM swap_requests WHERE saved_at = 1
                  UNION ALL SELECT id, 0, 14, NULL FROM swap_requests WHERE saved_at = 1
                  UNION ALL SELECT id, 0, 15, NULL FROM swap_requests WHERE saved_at = 1;
                """
            );

        // Only the 300 offer 27, and they own 14 already, so nobody can trade.
        Assert.Equal(["update_swap_request"], ann.Ask(offer: 14, demand: 27).Actions);
        // Eve lacks 15 and is found behind 300 older requests that offer 26 too.
        Assert.Equal("Eve", ann.Ask(offer: 15, demand: 26)["received_swap"].Text("trading_partner.label"));
        // One second short of the delay, counted from the requests just saved; the next second
        // completes it. The exact rule is used here instead of patience to test that edge.
        Pass(Rules.SimulatedSwapDelay - TimeSpan.FromSeconds(1));
        Assert.Equal(["poll"], ann.Send("poll").Actions);
        Pass(TimeSpan.FromSeconds(1));

        var swap = ann.Send("poll")["received_swap"];
        Assert.Equal((14, 27), (swap.Number("given.0"), swap.Number("received.0")));
    }

    [Fact]
    public void TheListThatAMatchBringsLeavesOutAStickerThatTheAlbumLacks()
    {
        var (ann, bob) = (NewMember(), NewMember());
        var waiting = ann.Ask(offer: "QAT", demand: 27).Own.Text("id");
        // Writes 99999 next to 27 into the saved demand. The request waits with an empty stack, so
        // it is still open when the other one is matched.
        using (var db = open())
            db.Execute(
                "UPDATE swap_requests SET demand = '{\"stickers\":[27,99999],\"groups\":[]}' WHERE id = @waiting",
                new { waiting }
            );
        Seed.AddToSwap(ann.Uid, 14);
        ann.Ask(offer: 14, demand: 26);
        Seed.AddToSwap(bob.Uid, 26);
        bob.Ask(offer: 26, demand: 14);

        // A match also brings the list of requests that remain. The unknown sticker is dropped
        // from it, the rest of the request stays, and the server logs one entry about it.
        var listed = ann.Send("poll")["swap_requests"].Items("swap_requests");
        Assert.Equal([27], Assert.Single(listed).Numbers("demand.stickers"));
        Assert.Contains("is left out", Assert.Single(Log.All));
    }

    [Fact]
    public void ASwapListedInInitIsNotPushedAsWell()
    {
        var (ann, bob) = (NewMember(), NewMember());
        Seed.AddToSwap(ann.Uid, 14);
        Seed.AddToSwap(bob.Uid, 26);
        ann.Ask(14, 26);
        bob.Ask(26, 14);

        // This call leaves the waiting swap unmentioned, so init is the first to report it.
        Assert.Equal(["game_config"], ann.Send("game_config").Actions);
        var init = ann.Send("init").Own;

        Assert.Single(init.Items("received_swaps"));
        Assert.Empty(init.Items("stacks.swap"));
        // Being listed in init counts as told, so the poll has nothing to push.
        Assert.Equal(["poll"], ann.Send("poll").Actions);
    }

    [Fact]
    public void SimulatedCollectorsAnswerAfterAWhileAndTheFifthSwapBringsABonus()
    {
        var member = NewMember();
        Seed.AddToSwap(member.Uid, Ids(13, 24));

        // ToList runs the five rounds once, here. Left lazy, the query would trade again each time
        // it was read.
        var outcomes = Enumerable
            .Range(0, 5)
            .Select(_ =>
            {
                Assert.Equal(["update_swap_request"], member.Ask("QAT", "ECU").Actions);
                Pass(patience);
                return execute(member, member.Send("poll")["received_swap"].Text("id")).Own;
            })
            .ToList();

        Assert.Equal([4, 3, 2, 1, 0], outcomes.Select(outcome => outcome.Number("swaps_left_till_next_fansticker")));
        Assert.Contains(outcomes[4].Number("bonuses.0.sticker_ids.0"), Seed.HoldingsOf(member.Uid).Temp);
        // Five received stickers and one bonus sticker, all different.
        Assert.Equal(6, Seed.HoldingsOf(member.Uid).Temp.Distinct().Count());
    }

    [Fact]
    public void AGuestHasOneRequestAndNoneAfterTheFirstSwap()
    {
        var guest = NewGuest();
        Seed.AddToSwap(guest.Uid, 14, 15);
        guest.Ask(14, 26);
        // The first request is still open, so a second one is refused.
        Assert.Equal("swap_request_limit", guest.Ask(15, 27).Error);

        Pass(patience);

        // The match alone ends a guest's requests: the swap has not been executed, and 15 is still
        // on the stack.
        Assert.Equal("guest_no_request", guest.Send("poll")["swap_requests"].Text("state"));
        Assert.Equal("swap_request_limit", guest.Ask(15, 27).Error);
    }

    [Fact]
    public void RequestsAreCheckedAndBelongToTheirOwner()
    {
        var (ann, bob) = (NewMember(), NewMember());
        // A single sticker must be on the swap stack when it is offered, whereas the group in the
        // lines below needs no stock.
        Assert.Equal("sticker_not_held", ann.Ask(14, 26).Error);
        Assert.Equal("not_swappable", ann.Ask("QAT", "KWN").Error);
        Assert.Equal("not_swappable", ann.Ask("QAT", 1026).Error);
        Assert.Equal("not_swappable", ann.Ask("QAT", new string?[] { null }).Error);
        Assert.Equal("swap_request_invalid", ann.Ask("QAT", Ids(25, 30).ToArray()).Error);
        Assert.Equal("swap_request_invalid", ann.Ask("QAT", Array.Empty<long>()).Error);
        Assert.Equal("not_in_team", ann.Ask("QAT", 26, onlyTeam: true).Error);

        // Demands for 26, 27 and 28 fill the three places, so the next new request is refused.
        var ids = Enumerable.Range(26, 3).Select(wanted => ann.Ask("QAT", wanted).Own.Text("id")).ToList();
        Assert.Equal("swap_request_limit", ann.Ask("QAT", 30).Error);
        // Someone else's request gets the same answer for a change and for a deletion: not found.
        Assert.Equal("swap_request_not_found", bob.Ask("QAT", 30, id: ids[0]).Error);
        Assert.Equal("swap_request_not_found", bob.Send("delete_swap_request", new { id = ids[0] }).Error);

        // A change to an existing request passes at the limit and keeps its place: 26 becomes 30,
        // 27 is deleted, and the list reads 30, 28.
        ann.Ask("QAT", 30, id: ids[0]);
        ann.Send("delete_swap_request", new { id = ids[1] });
        Assert.Equal(
            [30, 28],
            ann.Send("swap_requests").Own.Items("swap_requests").Select(request => request.Number("demand.stickers.0"))
        );
    }

    [Fact]
    public void ATeamRequestIsOnlyForTeamMates()
    {
        var (ann, bob) = (NewMember(), NewMember());
        Seed.AddToSwap(ann.Uid, 14);
        Seed.AddToSwap(bob.Uid, 26);
        var team = createTeam(ann);
        ann.Ask(14, 26, onlyTeam: true);
        // No collector is in Ann's team, so even the full delay brings her nothing.
        Pass(patience);

        Assert.Equal(["poll"], ann.Send("poll").Actions);
        Assert.DoesNotContain("received_swap", bob.Ask(26, 14).Actions);
        // Joining the team is enough to match the two waiting requests, and the swap comes with
        // the reply. Bob's own request is open to anyone, yet it can serve Ann's team request.
        Assert.Contains("received_swap", bob.Send("join_team", new { team_uid = team, password = "C" }).Actions);
    }

    [Fact]
    public void ATeamMateFindsARequestThatOffersTheWholeSwapStack()
    {
        var (ann, bob) = (NewMember(), NewMember());
        bob.Send("join_team", new { team_uid = createTeam(ann), password = "C" });
        Seed.AddToSwap(ann.Uid, 14);
        Seed.AddToSwap(bob.Uid, 26);
        // The offer names no sticker or group, so a partner can be found only by what lies on
        // Bob's stack, here 26.
        Assert.Equal(["update_swap_request"], bob.Ask(SwapRequestsSent.WholeStack, 14, onlyTeam: true).Actions);

        var swap = ann.Ask(14, 26)["received_swap"];

        Assert.Equal((14, 26), (swap.Number("given.0"), swap.Number("received.0")));
    }

    /// <summary>What is gone of the collectors or of their team while no server held the folder.</summary>
    public static TheoryData<string> CollectorsGone =>
        [
            """
                UPDATE teams SET leader_id = (SELECT id FROM players WHERE uid = @ann) WHERE uid = 'ROVERS';
                DELETE FROM team_messages WHERE author_id IN (SELECT id FROM players WHERE simulated);
                DELETE FROM team_members WHERE player_id IN (SELECT id FROM players WHERE simulated);
                DELETE FROM glued_stickers WHERE player_id IN (SELECT id FROM players WHERE simulated);
                DELETE FROM players WHERE simulated
                """,
            "DELETE FROM teams WHERE uid = 'ROVERS'",
        ];

    /// <summary>
    /// In the first case the simulated players are gone and Ann leads the team; rows that point to
    /// them are deleted before the players themselves. In the second only the team is deleted.
    /// After the restart there must be four simulated members in ROVERS again.
    /// </summary>
    [Theory]
    [MemberData(nameof(CollectorsGone))]
    public void CollectorsMadeAgainTakeTheirTeamsRequests(string removal)
    {
        var ann = NewMember();
        ann.Send("join_team", new { team_uid = "ROVERS", password = Rules.SimulatedTeamPassword });
        Seed.AddToSwap(ann.Uid, 14);

        Restart(() =>
        {
            using var db = open();
            db.Execute("PRAGMA foreign_keys = ON");
            db.Execute(removal, new { ann = ann.Uid });
        });

        using (var db = open())
            Assert.Equal(
                4,
                db.QuerySingle<long>(
                    "SELECT count(*) FROM team_members m JOIN teams t ON t.id = m.team_id JOIN players p ON p.id = m.player_id WHERE t.uid = 'ROVERS' AND p.simulated"
                )
            );
        // Where the team was made again, Ann joins it anew.
        ann.Send("join_team", new { team_uid = "ROVERS", password = Rules.SimulatedTeamPassword });
        // Only a team mate may answer this request, so the swap shows that the remade collectors
        // trade for their team.
        ann.Ask(14, "ECU", onlyTeam: true);
        Pass(patience);
        Assert.Contains("received_swap", ann.Send("poll").Actions);
    }

    [Fact]
    public void NoStickerIsLostOrDoubledWhenManyTradeAtOnce()
    {
        string[] groups = ["QAT", "ECU"];
        var members = Enumerable.Range(0, 6).Select(_ => NewMember()).ToList();
        // Even members get 13 to 24 and odd ones 25 to 36, so each has partners only in the other
        // half.
        for (var i = 0; i < members.Count; i++)
            Seed.AddToSwap(members[i].Uid, Ids(13 + i % 2 * 12, 24 + i % 2 * 12));
        // Keeps bonus stickers out, which would add to the total. The clock does not move either,
        // so no collector swaps in stickers from outside.
        Rules.SwapsPerBonus = 1000;
        var before = loose();
        for (var i = 0; i < members.Count; i++)
            members[i].Ask(groups[i % 2], groups[1 - i % 2]);

        var executed = new ConcurrentBag<string>();

        // Each player plays in two windows, which race for the same stickers and the same swaps.
        Parallel.For(
            0,
            2 * members.Count,
            window =>
            {
                // Windows 0 and 1 both play member 0, windows 2 and 3 member 1, and so on.
                var i = window / 2;
                foreach (var sticker in Ids(13 + i % 2 * 12, 24 + i % 2 * 12))
                {
                    // Replies are not checked: a request over the limit or a sticker already
                    // traded away is expected in the race.
                    members[i].Ask(groups[i % 2], groups[1 - i % 2]);
                    members[i].Send("move_stickers", new { from = "swap", to = new { temp = new[] { sticker } } });
                    executeAll(members[i]);
                }
            }
        );
        // A match may reach a member after its own windows are done. Its sticker is on neither
        // stack until the swap is executed, so the count below needs this last round.
        members.ForEach(executeAll);

        Assert.Equal(before, loose());
        Assert.NotEmpty(executed);
        // A swap id that two windows both executed would appear twice.
        Assert.Distinct(executed);

        void executeAll(Client client)
        {
            // Asks init again after each swap until none is listed. If the other window was
            // faster, execute returns an error and the id is not recorded.
            while (client.Send("init").Own.Items("received_swaps") is [var swap, ..])
            {
                if (execute(client, swap.Text("id")).Error is null)
                    executed.Add(swap.Text("id"));
            }
        }

        // Sorted, so that the lists are equal only when each sticker occurs as often as before,
        // whoever holds it.
        List<long> loose() =>
            [
                .. members
                    .Select(member => Seed.HoldingsOf(member.Uid))
                    .SelectMany(held => held.Temp.Concat(held.Swap))
                    .Order(),
            ];
    }

    private static Reply execute(Client client, string id) => client.Send("execute_received_swap", new { id });

    // The owners of the requests that are due.
    private string[] dueRequests()
    {
        // A request is due while checked_at is null. Sorting by player id gives the order in which
        // the test made its members.
        using var db = open();
        return
        [
            .. db.Query<string>(
                "SELECT p.uid FROM swap_requests r JOIN players p ON p.id = r.player_id WHERE checked_at IS NULL ORDER BY p.id"
            ),
        ];
    }

    /// <summary>
    /// Without pooling, the file is released when the connection is disposed, so the server can be
    /// restarted on the folder and the folder deleted.
    /// </summary>
    private SqliteConnection open() => new($"Data Source={Path.Combine(DataFolder, "album.db")};Pooling=false");

    private static string createTeam(Client leader) =>
        leader
            .Send(
                "create_team",
                new
                {
                    label = "A",
                    slogan = "B",
                    password = "C",
                }
            )["team_info"]
            .Text("team.team_uid");
}
