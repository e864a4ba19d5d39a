using System.Linq;
using Ostralbum.Achievements.Models;
using Ostralbum.Achievements.Views;
using Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.Pages.Slots;

namespace Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.Pages;

/// <summary>The badges of the two achievement pages: rows of named ones, and at the end a shelf of the sponsor's cans.</summary>
public static class AchievementPageLayout
{
    private const string FirstPage = "ACH_a";
    private const int Columns = 3;
    private const int Rows = 6;
    private const float FirstRowY = 184;

    private static readonly Vector2 cellSize = new(212, 108);

    private static readonly string[] named =
    [
        .. tiers("album", "album_teams", "captains", "winners", "swap", "friends", "challenge_win"),
        AchievementUid.GroupCompleted,
        AchievementUid.ChallengeCompleted,
        AchievementUid.AlbumCompleted,
        AchievementUid.LevelUp,
        .. tiers("level_up"),
        AchievementUid.LevelUpD,
        .. tiers("brumo_products"),
        AchievementUid.BrumoProductsD,
    ];

    public static AchievementPageMapping AddTo(Node page, string layoutName)
    {
        BadgeMapping[] badges =
            layoutName == FirstPage
                ? [.. named.Take(Columns * Rows).Select(namedBadge)]
                : [.. named.Skip(Columns * Rows).Select(namedBadge), .. AchievementUid.All.Except(named).Select(can)];
        return new AchievementPageMapping { Badges = badges }.On(page.With([.. badges]));
    }

    private static string[] tiers(params string[] series) =>
        [.. series.SelectMany(name => "abc".Select(tier => $"{name}_{tier}"))];

    private static BadgeMapping namedBadge(string uid, int index)
    {
        var ui = badge(uid, 84, new Vector2(204, 30));
        ui.BanderoleImage.Node.With(
            ui.Label = ButtonText()
                .Weighted(FontWeight.Medium)
                .OfSize(Theme.MinTextSize)
                .Tinted(Theme.Ink)
                .Fill(new Insets(6, 0))
        );
        return ui.At(
            Anchor.Center,
            (index % Columns - (Columns - 1) / 2f) * cellSize.X,
            FirstRowY - index / Columns * cellSize.Y
        );
    }

    private static BadgeMapping can(string uid, int index) =>
        badge(uid, 56, new Vector2(54, 8)).At(Anchor.Center, (index - 5) * 58, FirstRowY - (Rows - 1) * cellSize.Y);

    private static BadgeMapping badge(string uid, float size, Vector2 banderole)
    {
        var ui = new BadgeMapping
        {
            Image = AchievementImageMapping.Build(size).At(Anchor.Top),
            AlphaHasNot = 0.26f,
            BanderoleImage = PictureFrame(banderole.X, banderole.Y).At(Anchor.Bottom),
            BanderoleAssetHas = RequireSprite("album/banderole"),
            BanderoleAssetHasNot = RequireSprite("album/banderole_pale"),
            ChallengeIndicator = SlotLayouts.Indicator(size * 0.46f).At(Anchor.Top, size * 0.42f, -size * 0.2f),
        };
        ui.AlphaTarget = ui.Image.Grouped();
        var content = Holder(uid, ui.Image, ui.BanderoleImage, ui.ChallengeIndicator)
            .Sized(banderole.X, size * 0.86f + banderole.Y);
        ui.ClickTarget = Pressable(content).UnderHotSpots();
        return ui.On(ui.ClickTarget);
    }
}
