/*
 * Checks what redeeming a code or scanning an object pays, and how often. Rules fixes the chance
 * of the bonus wheel at 0 or 100 percent, so that its outcome is certain. Limits are tried by
 * repeating a call, by sending it from several members at once, and by letting a day pass.
 */
namespace Ostralbum.LocalServer.Tests;

public sealed class CodeTests : ServerTest
{
    [Fact]
    public void ACodeIsMatchedLooselyEchoedExactlyAndAnsweredInOrder()
    {
        Rules.BonusChancePercent = 100;
        var member = NewMember();
        // Leaves 1396 as the one golden sticker still missing, so the bonus can only be that one.
        Seed.Glue(member.Uid, Ids(1013, 1395));

        var reply = redeem(member, " double ");

        // The whole list is compared in order: a reply that is added, lost or moved fails the
        // test.
        Assert.Equal(
            [
                "unlock_pack",
                "received_packs",
                "received_stickers",
                "code_bonus_chance_summary",
                "code_bonus_chance_outcome",
                "sticker_transactions",
            ],
            reply.Actions
        );
        // The spaces are ignored for the match but come back as typed.
        Assert.Equal(" double ", reply.Own.Text("code"));
        Assert.True(reply["received_packs"].Flag("from_entered_code"));
        Assert.Equal(1396, reply["code_bonus_chance_outcome"].Number("bonus_sticker"));
        Assert.Equal("temp", reply["sticker_transactions"].Text("sticker_transactions.0.stack"));
        Assert.Equal("golden_completed", reply["code_bonus_chance_summary"].Text("show_hint"));
        // 485 and 517 come from the code itself, and 1396 from the wheel.
        Assert.Equal([485, 517, 1396], Seed.HoldingsOf(member.Uid).Temp);
    }

    [Fact]
    public void TheWheelSpinsOnceADay()
    {
        Rules.BonusChancePercent = 0;
        var member = NewMember();

        // The wheel turns even when nothing can be won, and 0 stands for no sticker. That spin
        // uses up the day, so the next code gets none.
        Assert.Equal(0, redeem(member, "KICKOFF")["code_bonus_chance_outcome"].Number("bonus_sticker"));
        var second = redeem(member, "HATTRICK");
        Assert.DoesNotContain("code_bonus_chance_outcome", second.Actions);
        Assert.Equal("countdown", second["code_bonus_chance_summary"].Text("show_hint"));
        Pass(TimeSpan.FromDays(1));
        Assert.Equal("available", member.Send("code_bonus_chance_summary").Own.Text("show_hint"));
    }

    [Fact]
    public void CodesAreGoodOnlyAsOftenAsTheySay()
    {
        Client[] members = [NewMember(), NewMember(), NewMember()];

        // Three members redeem at the same time, and exactly one may succeed: this code is good
        // once for everybody.
        Assert.Single(
            members.AsParallel().Select(member => redeem(member, "7K4M-Q2XD-91")),
            reply => reply.Error is null
        );
        // KICKOFF is good once for each member instead, and a different case does not make it a
        // new code.
        Assert.All(members, member => Assert.Null(redeem(member, "KICKOFF").Error));
        Assert.Equal("code_used", redeem(members[0], "kickoff").Error);
        // Blank and overlong input gets the same answer as a code that does not exist.
        Assert.All(
            ["NOPE", " ", new string('K', 9000)],
            code => Assert.Equal("code_unknown", redeem(members[0], code).Error)
        );
        Assert.Equal("account_required", redeem(NewGuest(), "KICKOFF").Error);
    }

    [Fact]
    public void ScanningPaysOncePerKindAndDay()
    {
        var guest = NewGuest();

        Assert.Equal(6, scan("can_1")["received_packs"].Number("total_packs"));
        Assert.Equal("already_scanned", scan("can_2").Error);
        Pass(TimeSpan.FromDays(1));
        // A day later can_1 is still refused, since an object pays only once. can_2 pays now: its
        // refusal on the first day came from the daily limit and did not use it up.
        Assert.Equal("already_scanned", scan("can_1").Error);
        Assert.Null(scan("can_2").Error);

        Reply scan(string uid) => guest.Send("scan_object", new { object_uid = uid, context = "brumo_cans" });
    }

    private static Reply redeem(Client client, string code) => client.Send("unlock_pack", new { code });
}
