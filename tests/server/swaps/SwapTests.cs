using System.Collections.Concurrent;

namespace Ostralbum.LocalServer.Tests;

public sealed class SwapTests : ServerTest
{
    private static readonly TimeSpan patience = TimeSpan.FromSeconds(15);

    [Fact]
    public void MatchingRequestsTradeOneForOne()
    {
        var (ann, bob) = (NewMember("Ann"), NewMember("Bob"));
        Seed.AddToSwap(ann.Uid, 14, 14);
        Seed.AddToSwap(bob.Uid, 26, 27);
        Seed.Glue(ann.Uid, 26);
        ask(ann, offer: 14, demand: "ECU");

        var bobs = ask(bob, offer: "ECU", demand: 14)["received_swap"];
        var annsPoll = ann.Send("poll");
        var anns = annsPoll["received_swap"];

        Assert.Equal(
            (14, 27, "Bob"),
            (anns.Number("given.0"), anns.Number("received.0"), anns.Text("trading_partner.label"))
        );
        Assert.Empty(annsPoll["swap_requests"].Items("swap_requests"));
        Assert.Equal([14], Seed.HoldingsOf(ann.Uid).Swap);
        Assert.Empty(Seed.HoldingsOf(ann.Uid).Temp);
        Assert.Equal(["poll"], ann.Send("poll").Actions);

        Assert.Equal("swap_not_found", execute(ann, bobs.Text("id")).Error);
        Assert.Equal(4, execute(ann, anns.Text("id")).Own.Number("swaps_left_till_next_fansticker"));
        Assert.Equal("swap_not_found", execute(ann, anns.Text("id")).Error);
        Assert.Equal([27], Seed.HoldingsOf(ann.Uid).Temp);
    }

    [Fact]
    public void ASwapListedInInitIsNotPushedAsWell()
    {
        var (ann, bob) = (NewMember(), NewMember());
        Seed.AddToSwap(ann.Uid, 14);
        Seed.AddToSwap(bob.Uid, 26);
        ask(ann, 14, 26);
        ask(bob, 26, 14);

        Assert.Equal(["game_config"], ann.Send("game_config").Actions);
        var init = ann.Send("init").Own;

        Assert.Single(init.Items("received_swaps"));
        Assert.Empty(init.Items("stacks.swap"));
        Assert.Equal(["poll"], ann.Send("poll").Actions);
    }

    [Fact]
    public void SimulatedCollectorsAnswerAfterAWhileAndTheFifthSwapBringsABonus()
    {
        var member = NewMember();
        Seed.AddToSwap(member.Uid, Ids(13, 24));

        var outcomes = Enumerable
            .Range(0, 5)
            .Select(_ =>
            {
                Assert.Equal(["update_swap_request"], ask(member, "QAT", "ECU").Actions);
                Pass(patience);
                return execute(member, member.Send("poll")["received_swap"].Text("id")).Own;
            })
            .ToList();

        Assert.Equal([4, 3, 2, 1, 0], outcomes.Select(outcome => outcome.Number("swaps_left_till_next_fansticker")));
        Assert.Contains(outcomes[4].Number("bonuses.0.sticker_ids.0"), Seed.HoldingsOf(member.Uid).Temp);
        Assert.Equal(6, Seed.HoldingsOf(member.Uid).Temp.Distinct().Count());
    }

    [Fact]
    public void AGuestHasOneRequestAndNoneAfterTheFirstSwap()
    {
        var guest = NewGuest();
        Seed.AddToSwap(guest.Uid, 14, 15);
        ask(guest, 14, 26);
        Assert.Equal("swap_request_limit", ask(guest, 15, 27).Error);

        Pass(patience);

        Assert.Equal("guest_no_request", guest.Send("poll")["swap_requests"].Text("state"));
        Assert.Equal("swap_request_limit", ask(guest, 15, 27).Error);
    }

    [Fact]
    public void RequestsAreCheckedAndBelongToTheirOwner()
    {
        var (ann, bob) = (NewMember(), NewMember());
        Assert.Equal("sticker_not_held", ask(ann, 14, 26).Error);
        Assert.Equal("not_swappable", ask(ann, "QAT", "KWN").Error);
        Assert.Equal("not_swappable", ask(ann, "QAT", 1026).Error);
        Assert.Equal("not_swappable", ask(ann, "QAT", new string?[] { null }).Error);
        Assert.Equal("swap_request_invalid", ask(ann, "QAT", Ids(25, 30).ToArray()).Error);
        Assert.Equal("swap_request_invalid", ask(ann, "QAT", Array.Empty<long>()).Error);
        Assert.Equal("not_in_team", ask(ann, "QAT", 26, onlyTeam: true).Error);

        var ids = Enumerable.Range(26, 3).Select(wanted => ask(ann, "QAT", wanted).Own.Text("id")).ToList();
        Assert.Equal("swap_request_limit", ask(ann, "QAT", 30).Error);
        Assert.Equal("swap_request_not_found", ask(bob, "QAT", 30, id: ids[0]).Error);
        Assert.Equal("swap_request_not_found", bob.Send("delete_swap_request", new { id = ids[0] }).Error);

        ask(ann, "QAT", 30, id: ids[0]);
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
        var team = ann.Send(
                "create_team",
                new
                {
                    label = "A",
                    slogan = "B",
                    password = "C",
                }
            )["team_info"]
            .Text("team.team_uid");
        ask(ann, 14, 26, onlyTeam: true);
        Pass(patience);

        Assert.Equal(["poll"], ann.Send("poll").Actions);
        Assert.DoesNotContain("received_swap", ask(bob, 26, 14).Actions);
        Assert.Contains("received_swap", bob.Send("join_team", new { team_uid = team, password = "C" }).Actions);
    }

    [Fact]
    public void NoStickerIsLostOrDoubledWhenManyTradeAtOnce()
    {
        string[] groups = ["QAT", "ECU"];
        var members = Enumerable.Range(0, 6).Select(_ => NewMember()).ToList();
        for (var i = 0; i < members.Count; i++)
            Seed.AddToSwap(members[i].Uid, Ids(13 + i % 2 * 12, 24 + i % 2 * 12));
        Rules.SwapsPerBonus = 1000;
        var before = loose();
        for (var i = 0; i < members.Count; i++)
            ask(members[i], groups[i % 2], groups[1 - i % 2]);

        var executed = new ConcurrentBag<string>();

        // Each player plays in two windows, which race for the same stickers and the same swaps.
        Parallel.For(
            0,
            2 * members.Count,
            window =>
            {
                var i = window / 2;
                foreach (var sticker in Ids(13 + i % 2 * 12, 24 + i % 2 * 12))
                {
                    ask(members[i], groups[i % 2], groups[1 - i % 2]);
                    members[i].Send("move_stickers", new { from = "swap", to = new { temp = new[] { sticker } } });
                    executeAll(members[i]);
                }
            }
        );
        members.ForEach(executeAll);

        Assert.Equal(before, loose());
        Assert.NotEmpty(executed);
        Assert.Distinct(executed);

        void executeAll(Client client)
        {
            while (client.Send("init").Own.Items("received_swaps") is [var swap, ..])
            {
                if (execute(client, swap.Text("id")).Error is null)
                    executed.Add(swap.Text("id"));
            }
        }

        List<long> loose() =>
            [
                .. members
                    .Select(member => Seed.HoldingsOf(member.Uid))
                    .SelectMany(held => held.Temp.Concat(held.Swap))
                    .Order(),
            ];
    }

    private static Reply execute(Client client, string id) => client.Send("execute_received_swap", new { id });

    private static Reply ask(Client client, object offer, object demand, bool onlyTeam = false, string? id = null) =>
        client.Send(
            "update_swap_request",
            new
            {
                id,
                only_team = onlyTeam,
                offer = bid(offer),
                demand = bid(demand),
            }
        );

    private static object bid(object what) =>
        new
        {
            stickers = what is int id ? [id] : what as long[] ?? [],
            groups = what is string uid ? [uid] : what as string?[] ?? [],
        };
}
