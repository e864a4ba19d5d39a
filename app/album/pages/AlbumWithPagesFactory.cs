/*
 * Assembles an album from the page mapping: the cover, the pages of the chosen chapters with their
 * bookmarks, then the back. Reading AlbumWithPages runs the whole assembly, and addPage handles
 * one prefab at a time.
 */
namespace Ostralbum.Models.VirtualAlbum;

/// <summary>Binds the chosen chapters between the covers, in the order of the mapping.</summary>
public sealed class AlbumWithPagesFactory(PagesMapping mapping, List<string> albumChapters)
{
    public const string CoverUid = "_Cover";
    public const string BackUid = "_Back";

    /// <summary>A new album on every read.</summary>
    public AlbumWithPages AlbumWithPages
    {
        get
        {
            var album = new AlbumWithPages();
            album.AddPage(BuildCover());
            // albumChapters merely filters: its order and repeated entries have no effect, and a
            // chapter missing from the mapping adds no pages.
            foreach (var entry in mapping.FindAll(entry => albumChapters.Contains(entry.Chapter)))
                entry.PagesPrefabs.ForEach(prefab => addPage(album, entry, prefab));
            album.AddPage(new(BackUid, BackUid));
            return album;
        }
    }

    public static Page BuildCover() => new(CoverUid, CoverUid);

    private static void addPage(AlbumWithPages album, PagesMapping.Entry entry, string prefab)
    {
        var page = new Page(entry.GroupUid, prefab, entry.ViewClass);
        album.AddPage(page);
        // A bookmark belongs to the page whose prefab it names. A page may get several or none,
        // and they follow the order of the pages.
        foreach (var mark in entry.BookmarkedPages.FindAll(mark => mark.PagePrefab == prefab))
        {
            var bookmark = new Bookmark(page, mark.MainUid);
            // The hidden uid is optional and is passed on only where the mapping has one.
            if (mark.HasHidden)
                bookmark.Hides(mark.HiddenUid);
            album.AddBookmark(bookmark);
        }
    }
}
