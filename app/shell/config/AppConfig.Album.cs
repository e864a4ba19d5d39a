/*
 * Defines which stacks stickers move through and the ordered list of album chapters with their
 * pages and bookmarks. Small helpers build the entries of Mapping from a uid and a page count, and
 * OfflineMode then picks chapters out of Mapping by position. The order of Mapping is therefore
 * part of its meaning.
 */
using System.Linq;
using Ostralbum.Models.VirtualAlbum;

namespace Ostralbum;

public static partial class AppConfig
{
    public static class Stacks
    {
        /// <summary>
        /// Received stickers land in this same stack, so they are at hand for gluing; swap requests
        /// draw on a separate one.
        /// </summary>
        public static StackType GlueIntoAlbumFrom => StackType.Temp;
        public static StackType CreateSwapRequestsFrom => StackType.Swap;
        public static StackType AddReceivedStickersTo => StackType.Temp;
    }

    public static class VirtualAlbum
    {
        public static class Album
        {
            public const int GroupOffset = 200;
            public const int PositionOffset = 100;

            public static readonly string[] Positions = ["fix"];

            /// <summary>
            /// OfflineMode.Chapters leaves out positions 33, 34 and 38. With 32 ids in
            /// GroupUids.Teams these are VEKA, VEKO and achievements, so adding, removing or moving
            /// an entry means adapting those ranges.
            /// </summary>
            public static readonly PagesMapping Mapping =
            [
                createTeamPage("ZAW"),
                .. GroupUids.Teams.Select(createTeamPage),
                createTeamPage("VEKA").OverrideViewClass(PageViewKind.TeamTavrinPageView),
                createTeamPage("VEKO").OverrideViewClass(PageViewKind.TeamTavrinPageView),
                withHiddenBookmarks(chapter("Update", 16).AddBookmark("Update", "Update_a")),
                new PagesMapping.Entry(
                    "corvel_back_brumo_front",
                    "KWN",
                    pages("CORVEL_BACK_BRUMO_FRONT", 2)
                ).AddBookmark("KWN", "CORVEL_BACK_BRUMO_FRONT_a"),
                withHiddenBookmarks(chapter("KWN", 4)),
                new PagesMapping.Entry("achievements", "achievements", pages("ACH", 2))
                    .AddBookmark("achievements", "ACH_a")
                    .OverrideViewClass(PageViewKind.AchievementPageView),
                withHiddenBookmarks(chapter("Trophy", 4).AddBookmark("Trophy", "Trophy_a"))
                    .OverrideViewClass(PageViewKind.TrophyTourLinkPageView),
            ];

            /// <summary>
            /// Page names end in consecutive letters from 'a': pages("ACH", 2) gives "ACH_a" and
            /// "ACH_b". Beyond 26 pages the characters would no longer be letters.
            /// </summary>
            private static List<string> pages(string name, int count) =>
                [.. Enumerable.Range('a', count).Select(letter => $"{name}_{(char)letter}")];

            private static PagesMapping.Entry chapter(string uid, int pageCount) =>
                new(uid, uid, pages(uid, pageCount));

            /// <summary>
            /// The bookmark points to the first of the two pages, so its name must match what pages
            /// produces.
            /// </summary>
            private static PagesMapping.Entry createTeamPage(string uid) =>
                chapter(uid, 2).AddBookmark(uid, $"{uid}_a");

            /// <summary>Marks every spread: "Update_1", "Update_2" and so on.</summary>
            private static PagesMapping.Entry withHiddenBookmarks(PagesMapping.Entry entry)
            {
                // A spread is two pages, hence the step of 2. The 16 pages of Update give eight
                // marks, from "Update_1" at "Update_a" to "Update_8" at "Update_o".
                for (var page = 0; page < entry.PagesPrefabs.Count; page += 2)
                    entry.AddHiddenBookmark(
                        entry.GroupUid,
                        $"{entry.GroupUid}_{page / 2 + 1}",
                        entry.PagesPrefabs[page]
                    );
                // The entry is changed in place and returned so that calls such as
                // OverrideViewClass can follow.
                return entry;
            }
        }
    }

    public static partial class OfflineMode
    {
        /// <summary>Every chapter but those that need a server: the sponsor's campaign and the achievements.</summary>
        public static readonly List<string> Chapters = combineLists(chapters(0, 33), chapters(35, 3), chapters(39, 1));

        /// <summary>
        /// Positions count from zero: chapters(35, 3) takes 35, 36 and 37. Skip and Take do not
        /// throw past the end, so a shorter Mapping silently yields fewer chapters.
        /// </summary>
        private static List<string> chapters(int first, int count) =>
            [.. VirtualAlbum.Album.Mapping.Skip(first).Take(count).Select(entry => entry.Chapter)];
    }

    private static List<string> combineLists(params List<string>[] lists) => [.. lists.SelectMany(list => list)];
}
