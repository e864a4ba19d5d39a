/*
 * Fills the album on the server in two steps and checks which file the desk's download button
 * opens after each, while the player stays on the desk.
 */
using Ostralbum.AlbumReward;

namespace Ostralbum.Scenarios;

public sealed class AlbumRewardTests
{
    [Fact]
    public void TheRewardIsOfferedForAFullAlbumAndTurnsGoldenWithTheGoldenOne()
    {
        using var player = Player.StartAsMember(
            (seeder, uid) => seeder.Glue(uid, ids(2, 548)),
            rules => rules.GrantAchievements = false
        );
        Assert.False(player.Has<DownloadRewardView>());

        // Sticker 1 is the only regular one missing from the seed, and 1013 to 1396 make up the
        // golden album. The golden step must come second, since it builds on the full regular
        // album.
        foreach (var (missing, file) in new[] { (ids(1, 1), "/album.pdf"), (ids(1013, 1396), "/golden_album.pdf") })
        {
            player.Server.Seeder.Glue(player.Uid, missing);
            player.ReloadDesk();
            player.Click("album_reward.download");
            player.Wait(1);

            Assert.EndsWith(file, player.Host.OpenedUrls[^1]);
            Assert.Equal(Screens.Dashboard.Main, player.Route);
        }
        player.SavePicture("challenges/album-reward");
    }

    /// <summary>
    /// Both ends are included: ids(2, 548) gives 547 ids.
    /// </summary>
    private static IEnumerable<long> ids(int first, int last) =>
        Enumerable.Range(first, last - first + 1).Select(id => (long)id);
}
