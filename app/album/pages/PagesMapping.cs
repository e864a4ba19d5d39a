/*
 * Describes chapters as entries that are built by chaining: the constructor checks the prefabs,
 * then the Add and Override methods fill in bookmarks and the view class, each returning the same
 * entry.
 */
namespace Ostralbum.Models.VirtualAlbum;

/// <summary>Every chapter that an album can have, in page order.</summary>
public sealed class PagesMapping : List<PagesMapping.Entry>
{
    public sealed class Entry
    {
        public Entry(string chapter, string groupUid, List<string> pagesPrefabs)
        {
            // Zero is even and would pass the next check, so an empty list needs a check of its
            // own.
            if (pagesPrefabs.IsEmpty)
                throw new ArgumentException("You need at least one prefab per PageMapping.Entry");
            if (pagesPrefabs.Count % 2 != 0)
                throw new ArgumentException("You must specify multiple of 2 prefabs per group");

            Chapter = chapter;
            GroupUid = groupUid;
            // Keeps the caller's list itself, so a later change to that list would get round both
            // checks.
            PagesPrefabs = pagesPrefabs;
        }

        public string Chapter { get; }
        public string GroupUid { get; }
        public List<string> PagesPrefabs { get; }
        public List<BookmarkEntry> BookmarkedPages { get; } = [];
        /// <summary>
        /// Starts as PageView, the enum's zero value, until it is overridden.
        /// </summary>
        public PageViewKind ViewClass { get; private set; }

        public Entry AddBookmark(string uid, string pagePrefab)
        {
            BookmarkedPages.Add(new(uid, pagePrefab, null));
            return this;
        }

        /// <summary>
        /// Takes the hidden uid second, while BookmarkEntry takes it last.
        /// </summary>
        public Entry AddHiddenBookmark(string mainUid, string hiddenUid, string pagePrefab)
        {
            BookmarkedPages.Add(new(mainUid, pagePrefab, hiddenUid));
            return this;
        }

        public Entry OverrideViewClass(PageViewKind kind)
        {
            ViewClass = kind;
            return this;
        }

        public sealed record BookmarkEntry(string MainUid, string PagePrefab, string? HiddenUid)
        {
            public bool HasHidden => !string.IsNullOrEmpty(HiddenUid);
        }
    }
}
