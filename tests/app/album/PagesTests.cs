/*
 * Checks the album that is built from the offline chapters: the order of its pages, and the
 * bookmark that a sticker's group and slot lead to. The finder yields only a uid, which the
 * album's bookmarks then turn into a page.
 */
using Orvo.Testing;
using Ostralbum.Models.VirtualAlbum;

namespace Ostralbum.Tests;

public sealed class PagesTests
{
    [Fact]
    public void TheOfflineAlbumRunsFromCoverToBack()
    {
        var album = albumOf(AppConfig.OfflineMode.Chapters);
        var pages = album.Pages;

        Assert.Equal((94, 48), (pages.Count, album.Bookmarks.Count));
        Assert.Equal(
            ("_Cover", "ZAW_a", "_Back"),
            (pages[0].PrefabName, pages.NextPage(pages[0])?.PrefabName, pages[^1].PrefabName)
        );
        Assert.Null(pages.NextPage(pages[^1]));
        // A cover built anew is not one of this album's pages, so nothing follows it.
        Assert.Null(pages.NextPage(AlbumWithPagesFactory.BuildCover()));
        Assert.False(album.Bookmarks.Find("Update")?.Hidden);
        Assert.Equal("CORVEL_BACK_BRUMO_FRONT_a", album.Bookmarks.Find("KWN")?.Page.PrefabName);
    }

    /// <summary>
    /// Slots of Update go by eights: 7 is still on the first spread, 8 opens the next and 63 the
    /// last. 64 lies beyond them and falls back to the first. Golden stickers open the regular
    /// group's page.
    /// </summary>
    [Theory]
    [InlineData("golden_QAT", 3L, "QAT_a")]
    [InlineData("Update", 7L, "Update_a")]
    [InlineData("Update", 8L, "Update_c")]
    [InlineData("Update", 63L, "Update_o")]
    [InlineData("Update", 64L, "Update_a")]
    [InlineData("KWN", 15L, "KWN_a")]
    [InlineData("KWN", null, "CORVEL_BACK_BRUMO_FRONT_a")]
    [InlineData("Trophy", 16L, "Trophy_c")]
    public void AStickersBookmarkOpensItsSpread(string group, long? slot, string page)
    {
        using var game = new Driver();
        var finder = new OstraBookmarkFinder { StickerRepo = Catalogue.WithStickers("") };

        var uid = finder.UidForSticker(new() { group_uid = group, pos_slot = slot });

        Assert.Equal(page, albumOf(AppConfig.OfflineMode.Chapters).Bookmarks.Find(uid)?.Page.PrefabName);
    }

    private static AlbumWithPages albumOf(List<string> chapters) =>
        new AlbumWithPagesFactory(AppConfig.VirtualAlbum.Album.Mapping, chapters).AlbumWithPages;
}
