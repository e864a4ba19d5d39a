/*
 * Defines the fixed list of achievements, each pairing a measure of a player's feats with the
 * amount it must reach and the reward it brings. Achievements fills one Feats per player and hands
 * it to the measures, so they query nothing themselves. The list's order matters, since GrantNext
 * takes the first one due. Uids must stay unique and stable, because earned achievements are
 * recognised by uid alone. A series takes its uids from position: amounts 2, 3, 5 of challenge_win
 * give challenge_win_a with 1 pack, _b with 2 and _c with 3, so inserting an amount shifts the
 * later uids.
 */
namespace Ostralbum.LocalServer;

/// <summary>The figures by which achievements are earned.</summary>
internal sealed record Feats(
    AlbumProgress Album,
    int Swaps,
    int Friends,
    int ChallengesWon,
    IReadOnlyList<string> Scans
);

/// <summary>
/// Tells GrantNext in Achievements which part of the catalogue to draw a gift from; a value without
/// a case there gives no sticker.
/// </summary>
internal enum StickerReward
{
    /// <summary>
    /// GrantNext then stores a null sticker and sends no sticker message.
    /// </summary>
    None,
    /// <summary>
    /// Drawn from catalogue.Regular and given on top of any packs: album_b brings 3 packs and one
    /// sticker.
    /// </summary>
    Regular,
    /// <summary>
    /// Drawn from catalogue.Golden; album_completed gives it with Packs: 0, so the sticker is the
    /// whole reward.
    /// </summary>
    Golden,
}

/// <summary>A milestone, reached when its measure comes to the amount. The game has its texts and its badge.</summary>
internal sealed record Achievement(
    string Uid,
    string Type,
    Func<Feats, int> Measure,
    int Amount,
    int Packs = 1,
    StickerReward Sticker = StickerReward.None
)
{
    /// <summary>When several are due, they are granted in this order.</summary>
    public static readonly IReadOnlyList<Achievement> All =
    [
        new("challenge_completed", "challenge_completed", feats => feats.ChallengesWon, 1),
        .. tiers("challenge_win", "challenge_win", feats => feats.ChallengesWon, 2, 3, 5),
        new(
            "group_completed",
            "group_completed",
            feats => feats.Album.CompleteGroups,
            1,
            Packs: 0,
            StickerReward.Regular
        ),
        .. tiers("captains", "stickers_glued", feats => feats.Album.Captains, 5, 16, 32),
        .. tiers("album_teams", "album_teams", feats => feats.Album.CompleteTeams, 4, 16, 32),
        new("level_up", "level_up", feats => feats.Album.Level, 1),
        .. tiers("level_up", "level_up", feats => feats.Album.Level, 2, 3, 4, 5),
        new("album_a", "album_a", feats => feats.Album.Regular.Percent, 30, Packs: 2),
        new("album_b", "album_b", feats => feats.Album.Regular.Percent, 60, Packs: 3, StickerReward.Regular),
        new("album_c", "album_c", feats => feats.Album.Regular.Percent, 90, Packs: 4, StickerReward.Regular),
        new(
            "album_completed",
            "album_completed",
            feats => feats.Album.Regular.Percent,
            100,
            Packs: 0,
            StickerReward.Golden
        ),
        .. tiers("winners", "winners", feats => feats.Album.Golden.Amount, 3, 10, 50),
        new("golden_album_completed", "golden_album_completed", feats => feats.Album.Golden.Percent, 100, Packs: 0),
        .. tiers("swap", "swap", feats => feats.Swaps, 10, 25, 50),
        .. tiers("friends", "friends", feats => feats.Friends, 1, 3, 5),
        .. tiers(
            "brumo_products",
            "brumo_products",
            feats => feats.Scans.Count(scan => scan == Scans.Products),
            1,
            3,
            5,
            10
        ),
        .. Enumerable
            .Range(1, 11)
            .Select(cans => new Achievement(
                $"object_scanned_brumo_cans_{cans}",
                "brumo_can",
                feats => feats.Scans.Count(scan => scan == Scans.Cans),
                cans,
                Packs: 0
            )),
    ];

    /// <summary>A series named "_a", "_b" and so on, in which each step brings one pack more.</summary>
    private static IEnumerable<Achievement> tiers(
        string name,
        string type,
        Func<Feats, int> measure,
        params int[] amounts
    ) =>
        amounts.Select(
            (amount, tier) => new Achievement($"{name}_{(char)('a' + tier)}", type, measure, amount, Packs: tier + 1)
        );
}
