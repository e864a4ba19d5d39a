/*
 * Checks that achievements reach the player one per reply, with their rewards, and that an
 * invitation earns one for the host. Stickers are glued through Seed, and the polls that follow
 * hand out what is due.
 */
namespace Ostralbum.LocalServer.Tests;

public sealed class AchievementTests : ServerTest
{
    /// <summary>
    /// Set in the constructor, so that the rule holds before a test creates its first player.
    /// </summary>
    public AchievementTests() => Rules.GrantAchievements = true;

    [Fact]
    public void AchievementsComeOnePerReplyInTheCompleteListWithTheirRewards()
    {
        var guest = NewGuest();
        // Two achievements fall due at once: 13 to 24 complete a group, and 14 among them makes
        // five captains with 26, 38, 50 and 62.
        Seed.Glue(guest.Uid, [.. Ids(13, 24), 26, 38, 50, 62]);
        Assert.Empty(guest.Send("init")["received_achievements"].Items("achievements"));

        var first = guest.Send("poll");
        // The gift is read from the reply, then must match both the transaction and the temp
        // stack.
        var gift = first["received_achievements"].Number("achievements.0.stickers.0");
        Assert.Equal([gift], first["sticker_transactions"].Numbers("sticker_transactions.0.add"));
        Assert.Equal([gift], Seed.HoldingsOf(guest.Uid).Temp);

        var second = guest.Send("poll");
        // The second reply repeats the first achievement, now as seen, beside the new one.
        Assert.Equal(
            [("group_completed", true), ("captains_a", false)],
            second["received_achievements"]
                .Items("achievements")
                .Select(entry => (entry.Text("uid"), entry.Flag("seen")))
        );
        // The 5 packs a player starts with, and 1 for the captains.
        Assert.Equal(6, second["received_packs"].Number("total_packs"));
        Assert.Equal(["poll"], guest.Send("poll").Actions);
    }

    [Fact]
    public void AFriendWhoFollowsAnInvitationEarnsABadge()
    {
        var host = NewMember();
        var link = host.Mobile("share/game", new { user_uid = host.Uid }).Text("facebook.link");

        // The part of the link after “/r/” is the token that ties the new device's first login to
        // the host.
        NewClient()
            .Mobile(
                "session/login_via_device",
                new { device_unique_identifier = "friend", ref_token = link.Split("/r/")[1] }
            );

        // The host learns of the badge at their own next poll.
        Assert.Equal("friends_a", host.Send("poll")["received_achievements"].Text("achievements.0.uid"));
    }
}
