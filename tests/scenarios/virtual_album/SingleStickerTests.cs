/*
 * Opens the popup of a single sticker over the album and checks its tabs and its photo gallery.
 * The showing helper dispatches the selection signal itself, so no sticker has to be glued in or
 * clicked first. The gallery test then replaces the loaded statistics with its own, to control
 * which photos follow each other.
 */
using Ostralbum.Controllers;
using Ostralbum.Models;
using Ostralbum.Scenes.Dashboard.Views.VirtualAlbum;
using Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.SingleSticker;
using Ostralbum.Services;

namespace Ostralbum.Scenarios;

public sealed class SingleStickerTests
{
    [Theory]
    [InlineData(14, "gild")]
    [InlineData(1014, "gilded")]
    public void ThePopupHasATabForAllThereIsToTell(long id, string goldTab)
    {
        using var player = showing(id);
        var large = player.Find<StickerMapping>();
        // The placeholder has its own size, so the measurements below have to wait for the real
        // picture.
        player.WaitUntil(() => large.Image.Texture != Sprite.Load("art/stickers/placeholder")?.Texture);
        Assert.Equal(large.Image.Texture?.Size * 2, large.ImageTransform.Size);
        Assert.Equal(id > 1000, large.GoldenSticker.RawImageGo.Active);

        // Each tab must show its own text and none of the others'. The sticker tab comes last and
        // must show none of the three.
        foreach (var tab in new[] { "statistics", "gallery", goldTab, "sticker" })
        {
            player.Click($"widget.detail.tab_{tab}");
            player.Wait(0.6f);
            player.SavePicture($"album/sticker-{id}-{tab}");
            Assert.Equal(tab == "statistics", player.Shows("Times swapped"));
            Assert.Equal(tab == "gallery", player.Shows("1 of 1"));
            Assert.Equal(tab == goldTab, player.Shows("Golden sticker 1"));
        }
        player.Click("Dialog/close");
        player.WaitUntil(() => !player.Has("SingleSticker"));
    }

    [Fact]
    public void ALatePhotoDoesNotReplaceTheOneThatFollowedIt()
    {
        using var player = showing(14);
        // The address comes from the statistics already loaded, so the first photo can really
        // arrive.
        var flag = player.Find<SingleStickerMapping>().Gallery.Node.Require<GalleryView>().Stats?.images[0].url;
        var stats = new StickerStats();
        stats.images.Add(new("team", "Flag", flag));
        stats.images.Add(new("team", "Missing", null));
        player.Get<IStickerStatsController>().StatsLoadedSignal.Dispatch(stats);
        var gallery = player.Find<SingleStickerMapping>().Gallery;
        var placeholder = gallery.RemoteImage.Texture;

        player.Find<SingleStickerMapping>().GalleryButton.Click();
        // Moving on at once leaves the flag still loading while the entry without an address is
        // shown. After a second the placeholder must still be there.
        gallery.NextButton.Click();
        player.Wait(1);

        Assert.Same(placeholder, gallery.RemoteImage.Texture);
        gallery.PrevButton.Click();
        player.WaitUntil(() => gallery.RemoteImage.Texture != placeholder);
        Assert.Equal(new Vector2(192, 128), gallery.ImageTransform.Size);
    }

    private static Player showing(long id)
    {
        var player = Player.StartAsMember();
        player.OpenAlbumAt("QAT");
        var sticker = player.Get<IStickerRepository>().Require(id);
        player.Get<VirtualAlbumSignals>().SelectStickerSignal.Dispatch(sticker, new Slot("QAT", "fix", 1));
        player.WaitForBook();
        return player;
    }
}
