/*
 * Looks bookmarks up by main or hidden uid and steps between neighbours, giving null past either
 * end or for a bookmark that is not listed.
 */
namespace Ostralbum.Models.VirtualAlbum;

/// <summary>An album's bookmarks, in page order.</summary>
public sealed class Bookmarks : List<Bookmark>
{
    public Bookmark? Find(string? uid) => Find(bookmark => bookmark.Matches(uid));

    public Bookmark? NextBookmark(Bookmark? bookmark) => this.Beside(bookmark, 1);

    public Bookmark? PreviousBookmark(Bookmark? bookmark) => this.Beside(bookmark, -1);

    public bool BookmarkFollowsBookmark(Bookmark? later, Bookmark? earlier) => this.Follows(later, earlier);
}
