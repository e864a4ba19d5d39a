/*
 * Joins a challenge, opens the album and checks in what the challenge asks for, once with a glued
 * sticker and once with an earned badge. The holdings are seeded before the start, and each
 * scenario waits for the book to rest before it looks for slots or badges.
 */
using Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.Pages;
using Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.Pages.Slots;

namespace Ostralbum.Scenarios;

public sealed class CheckInTests
{
    [Fact]
    public void AStickerThatTheChallengeNeedsIsMarkedAndCheckedIn()
    {
        using var player = Player.StartAsMember((seeder, uid) => seeder.Glue(uid, 1, 5, 13, 14));
        player.JoinChallenge("kick_off");

        player.OpenAlbumAt("ZAW");
        player.WaitForBook();
        player.SavePicture("album/challenge-needed");
        player.Click("right");
        player.WaitForBook();

        var crest = player.SlotAt(0).GetInChildren<StickerChallengeMapping>()!;
        // Just one slot on this spread may offer a check-in.
        Assert.Equal([crest.CheckInHolder], player.FindAll("CheckIn"));
        player.Click(player.CenterOf(crest.CheckInButton));
        player.Wait(0.3f);

        player.SavePicture("album/challenge-checked");
        Assert.Empty(player.FindAll("CheckIn"));
        Assert.Equal(
            [crest.ChallengeIndicator],
            player.FindAll<ChallengeIndicatorMapping>().Where(mark => mark.CheckedIn.Active)
        );
    }

    [Fact]
    public void AClickChecksInABadgeThatIsEarnedAndNoOther()
    {
        using var player = Player.StartAsMember(
            (seeder, uid) => seeder.Glue(uid, Enumerable.Range(1, 200).Select(id => (long)id))
        );
        player.JoinChallenge("badge_parade");
        player.OpenAlbumAt("achievements");
        player.WaitForBook();
        var badges = player.FindAll<BadgeMapping>().ToDictionary(badge => badge.AchievementUid);
        // The mark shows that the challenge has reached the page, so the clicks below meet its
        // final state.
        player.WaitUntil(() => badges["album_a"].ChallengeIndicator.Needed.Active);

        // 200 stickers earn album_a but not album_c. This click must send nothing, which the total
        // of one request at the end confirms.
        player.Click(player.CenterOf(badges["album_c"].ClickTarget));
        player.Click(player.CenterOf(badges["album_a"].ClickTarget));
        player.WaitUntil(() => badges["album_a"].ChallengeIndicator.CheckedIn.Active);

        player.SavePicture("album/badge-checked");
        Assert.Equal(1, player.TimesSent("challenge_checkin_achievement"));
    }
}
