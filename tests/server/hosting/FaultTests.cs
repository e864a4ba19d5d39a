using Dapper;
using Microsoft.Data.Sqlite;

namespace Ostralbum.LocalServer.Tests;

/// <summary>
/// One player's bad data stays with that player, and a database that cannot write answers the call that meets it with a
/// failure that the game shows: neither costs anyone else their call.
/// </summary>
public sealed class FaultTests : ServerTest
{
    public enum Fault
    {
        UnknownStickerOnTheOwnersStack,
        UnreadableRequest,
        SwapWithAPartnerWhoIsGone,
        FullDisk,
        KeysRunOut,
    }

    [Theory]
    [InlineData(Fault.UnknownStickerOnTheOwnersStack, "Warning: Swap request 1 of player ", "99999")]
    [InlineData(Fault.UnreadableRequest, "Warning: Swap request 1 of player ", "JSON")]
    [InlineData(Fault.SwapWithAPartnerWhoIsGone, "Warning: Swap 1 of player ", "without its partner 99999")]
    [InlineData(Fault.FullDisk, "Error: open_pack failed, and changed nothing", "database or disk is full")]
    [InlineData(
        Fault.KeysRunOut,
        "Error: update_swap_request failed, and changed nothing",
        "The keys of swap_requests have run out: sqlite_sequence holds the largest"
    )]
    public void AFaultCostsNoOtherPlayerTheirCall(Fault fault, string logged, string cause)
    {
        var owner = NewMember("Owner");
        Seed.AddToSwap(owner.Uid, 14);
        owner.Ask(14, "ECU");
        var bystander = NewGuest("bystander");
        plant(fault, owner);
        var filler = NewMember("Filler");
        (int, string)? confirmed = null;

        switch (fault)
        {
            // The swap completes from what it stores, once, and stands in the way of nothing else of theirs.
            case Fault.SwapWithAPartnerWhoIsGone:
                Seed.AddToSwap(owner.Uid, 15);
                var partner = NewMember("Partner");
                Seed.AddToSwap(partner.Uid, 27);
                partner.Ask(27, 15);
                for (var packsLeft = 4; packsLeft > 2; packsLeft--)
                {
                    // The first call tells the game of the sticker that the swap brought, and the next says nothing.
                    var opened = owner.Send("open_pack");
                    Assert.Equal(
                        packsLeft == 4 ? ["open_pack", "sticker_transactions"] : ["open_pack"],
                        opened.Actions
                    );
                    Assert.Equal(packsLeft, Seed.HoldingsOf(owner.Uid).Packs);
                    if (packsLeft == 4)
                        Assert.Equal([26], opened["sticker_transactions"].Numbers("sticker_transactions.0.add"));
                }
                Assert.Contains("received_swap", owner.Ask(15, 27).Actions);
                Assert.Single(owner.Send("init").Own.Items("received_swaps"));
                break;
            case Fault.FullDisk:
                confirmed = fillDisk(filler);
                break;
            case Fault.KeysRunOut:
                Seed.AddToSwap(filler.Uid, 27);
                Assert.Equal("unexpected_reply", filler.Ask(27, 14).Error);
                break;
            default:
                for (var i = 0; i < 3; i++)
                    playsAsANewGuest(NewGuest($"guest {i}"));
                break;
        }

        var line = Assert.Single(Log.All);
        Assert.StartsWith(logged, line);
        Assert.Contains(cause, line);
        Assert.All(["poll", "swap_requests"], action => Assert.Null(bystander.Send(action).Error));

        // Nothing that a reply confirmed on the full disk is lost on a free one.
        if (confirmed is not null)
        {
            Restart();
            Assert.Equal(confirmed, heldBy(filler));
            Assert.Null(filler.Send("open_pack").Error);
        }
    }

    [Theory]
    [InlineData(Fault.UnknownStickerOnTheOwnersStack)]
    [InlineData(Fault.UnreadableRequest)]
    public void ARequestThatIsSetAsideIsTakenAgainOnlyWhenItIsSaved(Fault fault)
    {
        var owner = NewMember("Owner");
        Seed.AddToSwap(owner.Uid, 14);
        var id = owner.Ask(14, "ECU").Own.Text("id");
        plant(fault, owner);
        playsAsANewGuest(NewGuest());
        Assert.Single(Log.All);

        // Nor does a restart, its owner's waiting for the simulated collectors, or a partner who would take it, make
        // anyone pay for it again.
        Restart();
        Pass(TimeSpan.FromMinutes(1));
        playsAsANewGuest(NewGuest("after the restart"));
        Assert.Null(owner.Send("open_pack").Error);
        var asker = NewMember("Asker");
        Seed.AddToSwap(asker.Uid, 27);
        Assert.DoesNotContain("received_swap", asker.Ask(27, 14).Actions);
        Assert.Empty(Log.All);

        // Its owner still sees what can be read of it, and can save it, or a new one.
        var listed = owner.Send("swap_requests").Own.Items("swap_requests");
        if (fault is Fault.UnknownStickerOnTheOwnersStack)
        {
            Assert.Equal(id, Assert.Single(listed).Text("id"));
            Assert.Null(owner.Ask(14, "ECU", id: id).Error);
            Assert.Contains("set aside", Assert.Single(Log.All));
        }
        else
        {
            Assert.Empty(listed);
            var saved = owner.Ask(14, 27);
            Assert.Contains("received_swap", saved.Actions);
            Assert.Empty(Log.All);
        }
    }

    [Fact]
    public void APartnerThatCannotBeHandledIsPassedOver()
    {
        var (ann, bob, cid) = (NewMember(), NewMember(), NewMember());
        Seed.AddToSwap(ann.Uid, 14);
        Seed.AddToSwap(bob.Uid, 15);
        Seed.AddToSwap(cid.Uid, 27);
        ann.Ask(14, "ECU");
        Pass(TimeSpan.FromSeconds(1));
        bob.Ask(15, "ECU");
        plant(Fault.UnknownStickerOnTheOwnersStack, ann);

        // Ann has waited longest, and is passed over for Bob.
        var swap = cid.Ask(27, "QAT")["received_swap"];

        Assert.Equal(15, swap.Number("received.0"));
        Assert.Contains("is set aside", Assert.Single(Log.All));
    }

    [Fact]
    public void APushThatFailsCostsTheOthersNothing()
    {
        Rules.GrantAchievements = true;
        var (ann, bob) = (NewMember(), NewMember());
        Seed.AddToSwap(ann.Uid, 15);
        Seed.AddToSwap(bob.Uid, 27);
        bob.Ask(27, 15);

        // Five captains earn a pack, which a count at the database's bound has no room for.
        Seed.SetPacks(ann.Uid, int.MaxValue);
        Seed.Glue(ann.Uid, 14, 26, 38, 50, 62);
        var reply = ann.Ask(15, 27);

        Assert.Contains("received_swap", reply.Actions);
        Assert.DoesNotContain("received_achievements", reply.Actions);
        Assert.Contains("waits for a later call than update_swap_request", Assert.Single(Log.All));
        Assert.Contains("received_swap", bob.Send("poll").Actions);
    }

    private void playsAsANewGuest(Client guest)
    {
        Assert.All(["poll", "open_pack", "swap_requests"], action => Assert.Null(guest.Send(action).Error));
        var held = Seed.HoldingsOf(guest.Uid);
        Assert.Equal((4, 5), (held.Packs, held.Temp.Count));
    }

    /// <returns>What the member holds after the last pack that a reply confirmed.</returns>
    private (int Packs, string Temp) fillDisk(Client member)
    {
        const int Packs = 500;
        Seed.SetPacks(member.Uid, Packs);
        Seed.FillDisk();
        var confirmed = heldBy(member);
        Reply opened;
        while ((opened = member.Send("open_pack")).Error is null && confirmed.Packs > 0)
            confirmed = heldBy(member);

        Assert.Equal("unexpected_reply", opened.Error);
        Assert.Equal(confirmed, heldBy(member));
        Assert.InRange(confirmed.Packs, 1, Packs - 1);
        return confirmed;
    }

    private (int Packs, string Temp) heldBy(Client player)
    {
        var held = Seed.HoldingsOf(player.Uid);
        return (held.Packs, string.Join(' ', held.Temp));
    }

    private void plant(Fault fault, Client owner)
    {
        using var db = new SqliteConnection($"Data Source={Path.Combine(DataFolder, "album.db")};Pooling=false");
        db.Open();
        var player = db.QuerySingle<long>("SELECT id FROM players WHERE uid = @Uid", new { owner.Uid });
        db.Execute(
            fault switch
            {
                // As after a content update that drops a sticker.
                Fault.UnknownStickerOnTheOwnersStack =>
                    "INSERT INTO stacked_stickers (player_id, stack, sticker_id) VALUES (@player, 1, 99999)",
                Fault.UnreadableRequest =>
                    "UPDATE swap_requests SET offer = '{\"stickers\":[\"x\"],\"groups\":[]}', checked_at = NULL WHERE player_id = @player",
                Fault.SwapWithAPartnerWhoIsGone => "PRAGMA foreign_keys = OFF; "
                    + "INSERT INTO swaps (player_id, partner_id, given, received) VALUES (@player, 99999, 14, 26)",
                Fault.KeysRunOut => "UPDATE sqlite_sequence SET seq = 9223372036854775807 WHERE name = 'swap_requests'",
                _ => "SELECT 1",
            },
            new { player }
        );
    }
}
