namespace Ostralbum.Models.VirtualAlbum;

/// <summary>The pages and bookmarks that the player leafs through.</summary>
public sealed class AlbumWithPages
{
    public PageList Pages { get; } = [];
    public Bookmarks Bookmarks { get; } = [];

    public void AddPage(Page page) => Pages.Add(page);

    public void AddBookmark(Bookmark bookmark) => Bookmarks.Add(bookmark);
}
