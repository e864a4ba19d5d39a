using Ostralbum.Challenges.Controllers;
using Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.Pages;
using Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.Pages.Slots;

namespace Ostralbum.Scenarios;

public sealed class CheckInTests
{
    [Fact]
    public void AStickerThatTheChallengeNeedsIsMarkedAndCheckedIn()
    {
        using var player = Player.StartAsMember((seeder, uid) => seeder.Glue(uid, 1, 5, 13, 14));
        var challenges = player.Get<IChallengeController>();
        challenges.RequestChallenge("kick_off");
        player.Wait(0.2f);
        challenges.AcceptTerms(true);
        player.Wait(0.2f);
        challenges.Participate();
        player.Wait(0.2f);

        player.OpenAlbumAt("ZAW");
        player.WaitForBook();
        player.SavePicture("album/challenge-needed");
        player.Click("right");
        player.WaitForBook();

        var crest = player.SlotAt(0).GetInChildren<StickerChallengeMapping>()!;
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
}
