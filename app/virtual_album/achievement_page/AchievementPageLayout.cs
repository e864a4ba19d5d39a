/*
 * Lays out fifteen badges on each of two achievement pages, in a grid of three columns and five
 * rows. AddTo takes the half of the uid list that belongs to the page, builds a BadgeMapping for
 * each uid and hangs them on the page with an AchievementPageMapping, from which
 * AchievementPageView later makes the views.
 */
using System.Linq;
using Ostralbum.Achievements.Models;
using Ostralbum.Achievements.Views;
using Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.Pages.Slots;

namespace Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.Pages;

/// <summary>The badges of the two achievement pages. Those for scanned objects have no place: the game recognises none.</summary>
public static class AchievementPageLayout
{
    private const string FirstPage = "ACH_a";
    private const int Columns = 3;
    private const int BadgesPerPage = 15;
    private const float FirstRowY = 176;
    private const float BadgeSize = 106;

    // The banderole covers only the ends of a badge's ribbons, below the stars of its tier.
    private const float Overlap = 8;

    private static readonly Vector2 cellSize = new(212, 130);
    private static readonly Vector2 banderoleSize = new(204, 30);

    /// <summary>
    /// The order sets both page and place. Seven series of three give 21 uids, and the rest bring
    /// the list to 30, so the first five series fill the first page. A uid inserted early shifts
    /// all that follow, and one more at the end would open a sixth row on the second page.
    /// </summary>
    private static readonly string[] uids =
    [
        .. tiers("album", "album_teams", "captains", "winners", "swap", "friends", "challenge_win"),
        AchievementUid.LevelUp,
        .. tiers("level_up"),
        AchievementUid.LevelUpD,
        AchievementUid.ChallengeCompleted,
        AchievementUid.GroupCompleted,
        AchievementUid.AlbumCompleted,
        AchievementType.GoldenAlbumCompleted,
    ];

    public static AchievementPageMapping AddTo(Node page, string layoutName)
    {
        // Any layout name other than the first page's gets the second half.
        var onPage = layoutName == FirstPage ? uids[..BadgesPerPage] : uids[BadgesPerPage..];
        BadgeMapping[] badges = [.. onPage.Select(badge)];
        return new AchievementPageMapping { Badges = badges }.On(page.With([.. badges]));
    }

    /// <summary>
    /// Keeps a series together, from lowest letter to highest: "swap" gives swap_a, swap_b, swap_c.
    /// </summary>
    private static string[] tiers(params string[] series) =>
        [.. series.SelectMany(name => "abc".Select(tier => $"{name}_{tier}"))];

    private static BadgeMapping badge(string uid, int index)
    {
        var ui = new BadgeMapping
        {
            Image = AchievementImageMapping.Build(BadgeSize).At(Anchor.Top),
            AlphaHasNot = 0.3f,
            BanderoleImage = PictureFrame(banderoleSize.X, banderoleSize.Y).At(Anchor.Bottom),
            BanderoleAssetHas = RequireSprite("album/banderole"),
            BanderoleAssetHasNot = RequireSprite("album/banderole_pale"),
            ChallengeIndicator = SlotLayouts.Indicator(44).At(Anchor.Top, BadgeSize / 2, -BadgeSize / 3),
        };
        // Only the picture is grouped for fading, so the banderole and its label stay fully opaque
        // on a badge not yet earned.
        ui.AlphaTarget = ui.Image.Grouped();
        ui.BanderoleImage.Node.With(
            ui.Label = ButtonText()
                .Weighted(FontWeight.Medium)
                .OfSize(Theme.MinTextSize)
                .Tinted(Theme.Ink)
                .Fill(new Insets(6, 0))
        );
        // The holder's name must be the uid, because BadgeMapping reads it back from the node. The
        // height is 106 - 8 + 30 = 128, which just fits the row height of 130.
        var content = Holder(uid, ui.Image, ui.BanderoleImage, ui.ChallengeIndicator)
            .Sized(banderoleSize.X, BadgeSize - Overlap + banderoleSize.Y);
        ui.ClickTarget = Pressable(content).UnderHotSpots();
        // Columns are centred around zero and rows run downwards by whole-number division. Index 0
        // lies at (-212, 176), index 4 at (0, 46) and index 14 at (212, -344).
        return ui.On(ui.ClickTarget)
            .At(
                Anchor.Center,
                (index % Columns - (Columns - 1) / 2f) * cellSize.X,
                FirstRowY - index / Columns * cellSize.Y
            );
    }
}
