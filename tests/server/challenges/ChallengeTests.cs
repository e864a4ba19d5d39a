/*
 * Checks the life of a challenge: meeting its requirements, joining, checking in stickers or
 * badges, winning or running out, and what the next round brings. One member, made anew for each
 * test, plays them all, and the small helpers at the end send the calls. Pass moves the time on,
 * so the checks before and after it belong to different moments of the same challenge. Guests are
 * checked apart, as they may not take part.
 */
using System.Text.Json.Nodes;

namespace Ostralbum.LocalServer.Tests;

public sealed class ChallengeTests : ServerTest
{
    private readonly Client member;

    public ChallengeTests() => member = NewMember();

    [Fact]
    public void AChallengeLeadsFromTermsThroughCheckInsToItsPrize()
    {
        // All but 37 of the stickers checked in below are held, so that 37 can show the refusal of
        // one not earned.
        Seed.Glue(member.Uid, 1, 2, 13, 14, 25);
        // Sticker 1 is held, but nothing asks for it until the challenge is joined.
        Assert.Equal("check_in_not_needed", checkIn(1).Error);
        // Refused because the terms are not accepted yet; the same call succeeds after the next
        // step.
        Assert.Equal("challenge_requirements", join("kick_off").Error);

        var ready = member.Send("challenge_action", new { challenge_uid = "kick_off", accept_terms = true })[
            "challenge_get"
        ];
        Assert.True(ready.Flag("challenge.status.requirements.user_can_participate"));
        Assert.True(join("kick_off")["challenge_get"].Flag("challenge.status.participates"));

        checkIn(1);
        checkIn(13);
        // The last value tells whether the sticker is checked in. 2 and 14 are glued but missing
        // from the list, as is the unknown 9999.
        Assert.Equal("[[1,true,true],[13,true,true],[25,true,false]]", statusOf(member, 1, 2, 13, 14, 25, 9999));
        // Sticker 13 is the first of two that the second item needs; 25 will be the other.
        Assert.Equal([1, 2], get("kick_off").Numbers("items.1.progress"));
        Assert.Equal("check_in_not_needed", checkIn(13).Error);
        Assert.Equal("check_in_not_earned", checkIn(37).Error);

        // The check-in that completes the last item pays at once: 5 starting packs and a prize of
        // 3.
        Assert.Equal(8, checkIn(25)["received_packs"].Number("total_packs"));
        Assert.False(member.Send("challenge_summary").Own.Flag("has_new_challenge"));

        Pass(Rules.ChallengeRound);
        Assert.True(member.Send("challenge_summary").Own.Flag("has_new_challenge"));
        // A challenge that was won stays won and closed in the next round, unlike one that was
        // lost.
        Assert.True(get("kick_off").Flag("status.over.fulfilled"));
        Assert.Null(get("kick_off").At("status")["running"]);
        Assert.Equal("challenge_closed", join("kick_off").Error);
        // Still 8, so neither the new round nor the refused join paid the prize again.
        Assert.Equal(8, Seed.HoldingsOf(member.Uid).Packs);
    }

    [Fact]
    public void AChallengeThatRanOutComesBackInTheNextRound()
    {
        Assert.True(member.Send("challenge_summary").Own.Flag("has_new_challenge"));
        Assert.Equal(3 * 86400, join("samba_sprint")["challenge_get"].Number("challenge.status.running.seconds_left"));
        Assert.Equal("challenge_closed", join("warm_up").Error);
        Assert.False(member.Send("challenge_summary").Own.Flag("has_new_challenge"));

        // Exactly the 3 days that the challenge had left when it was joined.
        Pass(TimeSpan.FromDays(3));
        var lost = get("samba_sprint").At("status");
        Assert.Equal((true, false), (lost.Flag("participates"), lost.Flag("over.fulfilled")));

        // 14 days after joining, the lost attempt is forgotten and the challenge can be joined
        // again.
        Pass(TimeSpan.FromDays(11));
        Assert.False(get("samba_sprint").Flag("status.participates"));
        Assert.Null(join("samba_sprint").Error);
    }

    [Fact]
    public void CodesRedeemedEarlierWinAtTheMomentOfJoining()
    {
        // These replies are not checked, so a code that fails shows up only as a challenge not
        // fulfilled below.
        foreach (var code in new[] { "OFFSIDE", "KICKOFF", "HATTRICK", "F6ZU-4GLS-27" })
            member.Send("unlock_pack", new { code });

        Assert.True(join("code_hunter")["challenge_get"].Flag("challenge.status.over.fulfilled"));
    }

    [Fact]
    public void BadgesAreCheckedInOnceEarnedAndFromTheRequiredLevel()
    {
        Assert.Equal("challenge_requirements", join("badge_parade").Error);
        // A hundred glued stickers lift the member to the level that the refused join lacked, and
        // earn the badges used below.
        Seed.Glue(member.Uid, Ids(1, 100));
        Seed.SettleAchievements(member.Uid);
        join("badge_parade");

        Assert.Equal("check_in_not_earned", checkInBadge("album_c").Error);
        checkInBadge("level_up");
        // The unearned album_c and the null are left out without an error, and the reply has an
        // order of its own, not that of the request.
        var status = member
            .Send("challenge_get_achievement_status", """{"achievements":["level_up","captains_a","album_c",null]}""")
            .Own;
        Assert.Equal("""[["captains_a",true,false],["level_up",true,true]]""", status.At("status").ToJsonString());
        Assert.Contains("received_packs", checkInBadge("captains_a").Actions);

        Reply checkInBadge(string achievement) => member.Send("challenge_checkin_achievement", new { achievement });
    }

    [Fact]
    public void AGuestGetsAStatusListButNoChallenge()
    {
        var guest = NewGuest();

        // A guest gets an empty list here rather than an error, while asking for a challenge is
        // refused.
        Assert.Equal("[]", statusOf(guest, 1, 2));
        Assert.Equal("account_required", guest.Send("challenge_get").Error);
    }

    /// <summary>
    /// Returns the raw JSON, so the tests compare order and form as well as values.
    /// </summary>
    private static string statusOf(Client client, params long[] stickers) =>
        client.Send("challenge_get_sticker_status", new { stickers }).Own.At("status").ToJsonString();

    private JsonNode get(string uid) => member.Send("challenge_get", new { challenge_uid = uid }).Own.At("challenge");

    private Reply join(string uid) => member.Send("challenge_action", new { challenge_uid = uid, participate = true });

    private Reply checkIn(long sticker) => member.Send("challenge_checkin_sticker", new { sticker });
}
