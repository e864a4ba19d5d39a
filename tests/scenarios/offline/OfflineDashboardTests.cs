/*
 * Covers the game without a server: the dashboard with its partner links, the flight between its
 * picture and the book, launch tracking, the filled album and the loading of pictures. Each test
 * begins with Player.StartOffline and then either clicks as a player would or asks the game's
 * services directly through player.Get. Several checks depend on time, so the waits are part of
 * what is tested: some must fall inside an animation, others must outlast a delay.
 */
using Orvo.Sections;
using Ostralbum.Assets;
using Ostralbum.Controllers;
using Ostralbum.Models;
using Ostralbum.Services;
using Ostralbum.Tracking.Services;

namespace Ostralbum.Scenarios;

public sealed class OfflineDashboardTests
{
    [Fact]
    public void TheLinksOpenThePartnersPages()
    {
        using var player = Player.StartOffline();

        // The links are clicked in the order in which their addresses are expected below.
        foreach (var link in new[] { "games", "publisher", "sponsor" })
            player.Click($"offline.link.{link}");

        Assert.Equal(
            ["https://ostra.example.com/", "https://corvel.example.com/", "https://sponsor.example.com/"],
            player.Host.OpenedUrls
        );
        Assert.Empty(player.Network.Requests);
    }

    [Fact]
    public void TheBookTakesThePicturesPlaceAndGivesItBack()
    {
        using var player = Player.StartOffline();
        var book = player.Get<IAlbumService>().Album.Node;
        player.Wait(1.5f);
        Assert.False(book.Active);

        player.Click("offline.open");
        // Short enough to fall within the change-over, when the book must already be active in the
        // picture's place.
        player.Wait(0.15f);
        player.SavePicture("offline/hand-over");
        Assert.True(book.Active);
        player.Wait(0.5f);
        player.SavePicture("offline/flying");
        player.WaitForRoute(Screens.Dashboard.VirtualAlbum);

        player.Get<ISwitcher>().Back();
        // The route names the dashboard while the book is still on its way back, so the book is
        // expected to be active here and gone only after WaitForRoute below.
        player.WaitUntil(() => player.Route == Screens.Offline.Dashboard);
        player.Wait(0.1f);
        player.SavePicture("offline/hand-back");
        Assert.True(book.Active);
        player.WaitForRoute(Screens.Offline.Dashboard);
        Assert.False(book.Active);
    }

    [Fact]
    public void OnlyTheFirstVisitIsTrackedAsALaunch()
    {
        using var player = Player.StartOffline();
        // Lets the deferred tracking of the first visit fall due before the dashboard is loaded
        // again.
        player.Wait(Tracker.DeferredTrackingSeconds);

        player.Get<ILevelLoader>().LoadOfflineMode();
        // One second beyond the delay, so that a wrongly tracked second launch would be in the
        // file before it is read.
        player.Wait(Tracker.DeferredTrackingSeconds + 1);

        var lines = Disk.ReadLines(Path.Combine(player.DataFolder, "analytics.jsonl"));
        Assert.Single(lines, line => line.Contains("launch__static_version"));
    }

    /// <summary>
    /// The height stays at 1080 while the width gives ratios of about 1.78, 1.33 and 2.17, each
    /// paired with another language.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.English, 1920, 1080)]
    [InlineData(SystemLanguage.French, 1440, 1080)]
    [InlineData(SystemLanguage.German, 2344, 1080)]
    public void NoTextIsCutOff(SystemLanguage language, int width, int height)
    {
        using var player = Player.StartOffline(new() { Language = language });
        player.Resize(width, height);
        player.Wait(1.5f);

        player.SavePicture($"offline/dashboard-{width}");
        Assert.DoesNotContain(player.FindAll<Label>(), label => label.Overflows);
    }

    [Fact]
    public void EveryRegularStickerIsGluedAndNoGoldenOne()
    {
        using var player = Player.StartOffline();
        var album = player.Get<IVirtualAlbumController>();
        var stickers = player.Get<IStickerRepository>().All();

        // A total of 932, checked first because Assert.All would also pass on an empty list.
        Assert.Equal(548 + 384, stickers.Count);
        // Each sticker is looked up by its own slot, made of group, position and index. A regular
        // one must be found there itself, while a golden one's slot must give null.
        Assert.All(
            stickers,
            sticker =>
                Assert.Equal(
                    sticker.info.golden ? null : sticker,
                    album.FindGluedSticker(new Slot(sticker.group_uid, sticker.pos, sticker.index_in_group))
                )
        );
    }

    [Fact]
    public void AMissingBundleHoldsNoOtherPictureUp()
    {
        using var player = Player.StartOffline();
        var assets = player.Get<IAssetManager>();
        var loaded = new List<string>();

        // Only the last bundle is expected to load. It is requested after the three that do not,
        // so a queue held up by one of them would leave the list empty, and a failed load must not
        // run its callback.
        foreach (var bundle in new[] { "veka", "veko", "nowhere", "arg" })
            assets.GetTexture(AssetType.StickerImages, $"{bundle}.engine3d", "3", _ => loaded.Add(bundle));
        player.Wait(1);

        Assert.Equal(["arg"], loaded);
    }
}
