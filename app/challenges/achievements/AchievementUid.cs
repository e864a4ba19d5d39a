/*
 * Names single achievements, where AchievementType names kinds. Four strings, album_completed,
 * level_up, group_completed and challenge_completed, occur in both classes, so the text alone does
 * not tell whether a value is a uid or a type. Compare whole strings here, since several values
 * are the beginning of others.
 */
namespace Ostralbum.Achievements.Models;

/// <summary>The known achievements, after which their badges are named. The server may send others.</summary>
public static class AchievementUid
{
    /// <summary>The badge of an achievement that has none of its own.</summary>
    public const string Default = "default";

    public const string AlbumCompleted = "album_completed";
    public const string AlbumA = "album_a";
    public const string AlbumB = "album_b";
    /// <summary>
    /// This value is also the beginning of album_completed, so a test with StartsWith would accept
    /// both.
    /// </summary>
    public const string AlbumC = "album_c";
    public const string AlbumTeamsA = "album_teams_a";
    public const string AlbumTeamsB = "album_teams_b";
    public const string AlbumTeamsC = "album_teams_c";
    public const string ChallengeWinA = "challenge_win_a";
    public const string ChallengeWinB = "challenge_win_b";
    public const string ChallengeWinC = "challenge_win_c";
    public const string CaptainsA = "captains_a";
    public const string CaptainsB = "captains_b";
    public const string CaptainsC = "captains_c";
    public const string FriendsA = "friends_a";
    public const string FriendsB = "friends_b";
    public const string FriendsC = "friends_c";
    public const string SwapA = "swap_a";
    public const string SwapB = "swap_b";
    public const string SwapC = "swap_c";
    public const string WinnersA = "winners_a";
    public const string WinnersB = "winners_b";
    public const string WinnersC = "winners_c";
    public const string LevelUpA = "level_up_a";
    public const string LevelUpB = "level_up_b";
    public const string LevelUpC = "level_up_c";
    public const string LevelUpD = "level_up_d";
    /// <summary>
    /// The form without a suffix is an entry of its own beside level_up_a to level_up_d. Cutting
    /// the suffix off one of those four would turn it into this one.
    /// </summary>
    public const string LevelUp = "level_up";
    public const string GroupCompleted = "group_completed";
    public const string ChallengeCompleted = "challenge_completed";
    public const string BrumoProductsA = "brumo_products_a";
    public const string BrumoProductsB = "brumo_products_b";
    public const string BrumoProductsC = "brumo_products_c";
    public const string BrumoProductsD = "brumo_products_d";
    /// <summary>
    /// The number is not padded with zeros. A prefix test for this value would also accept
    /// object_scanned_brumo_cans_10 and object_scanned_brumo_cans_11, and sorting as text puts
    /// those two before object_scanned_brumo_cans_2.
    /// </summary>
    public const string ObjectScannedBrumoCans1 = "object_scanned_brumo_cans_1";
    public const string ObjectScannedBrumoCans2 = "object_scanned_brumo_cans_2";
    public const string ObjectScannedBrumoCans3 = "object_scanned_brumo_cans_3";
    public const string ObjectScannedBrumoCans4 = "object_scanned_brumo_cans_4";
    public const string ObjectScannedBrumoCans5 = "object_scanned_brumo_cans_5";
    public const string ObjectScannedBrumoCans6 = "object_scanned_brumo_cans_6";
    public const string ObjectScannedBrumoCans7 = "object_scanned_brumo_cans_7";
    public const string ObjectScannedBrumoCans8 = "object_scanned_brumo_cans_8";
    public const string ObjectScannedBrumoCans9 = "object_scanned_brumo_cans_9";
    public const string ObjectScannedBrumoCans10 = "object_scanned_brumo_cans_10";
    public const string ObjectScannedBrumoCans11 = "object_scanned_brumo_cans_11";

    /// <summary>
    /// Holds the constants above in the order of their declaration, except Default, which stands in
    /// for a missing badge and is no achievement. A new uid has to be entered both as a constant
    /// and here.
    /// </summary>
    public static readonly Generic.IReadOnlyList<string> All =
    [
        AlbumCompleted,
        AlbumA,
        AlbumB,
        AlbumC,
        AlbumTeamsA,
        AlbumTeamsB,
        AlbumTeamsC,
        ChallengeWinA,
        ChallengeWinB,
        ChallengeWinC,
        CaptainsA,
        CaptainsB,
        CaptainsC,
        FriendsA,
        FriendsB,
        FriendsC,
        SwapA,
        SwapB,
        SwapC,
        WinnersA,
        WinnersB,
        WinnersC,
        LevelUpA,
        LevelUpB,
        LevelUpC,
        LevelUpD,
        LevelUp,
        GroupCompleted,
        ChallengeCompleted,
        BrumoProductsA,
        BrumoProductsB,
        BrumoProductsC,
        BrumoProductsD,
        ObjectScannedBrumoCans1,
        ObjectScannedBrumoCans2,
        ObjectScannedBrumoCans3,
        ObjectScannedBrumoCans4,
        ObjectScannedBrumoCans5,
        ObjectScannedBrumoCans6,
        ObjectScannedBrumoCans7,
        ObjectScannedBrumoCans8,
        ObjectScannedBrumoCans9,
        ObjectScannedBrumoCans10,
        ObjectScannedBrumoCans11,
    ];
}
