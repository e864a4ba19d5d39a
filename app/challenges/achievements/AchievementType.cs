/*
 * Holds the strings that name kinds of achievement, once as constants for code that asks about one
 * kind and once as a list for code that walks through them. The values are compared as plain text,
 * so case and underscores have to stay exactly as they are. A kind that is absent here can still
 * arrive, so a lookup must allow for no match.
 */
namespace Ostralbum.Achievements.Models;

/// <summary>The known kinds of achievement. The server may send others.</summary>
public static class AchievementType
{
    public const string GoldenAlbumCompleted = "golden_album_completed";
    public const string AdminBonusPackReceived = "admin_bonus_pack_received";
    public const string FullRegistration = "full_registration";
    public const string WelcomeBack = "welcome_back";
    public const string LevelUp = "level_up";
    public const string AlbumTeams = "album_teams";
    public const string AlbumCompleted = "album_completed";
    public const string GroupCompleted = "group_completed";
    public const string ChallengeCompleted = "challenge_completed";
    public const string ChallengeWin = "challenge_win";
    public const string Swap = "swap";
    public const string Winners = "winners";
    public const string StickerCollected = "sticker_collected";
    public const string StickersGlued = "stickers_glued";
    public const string StickersReceived = "stickers_received";
    public const string StickersGave = "stickers_gave";
    public const string FriendInvited = "friend_invited";
    public const string Friends = "friends";
    public const string corvel_covers = "corvel_covers";
    public const string BrumoCan = "brumo_can";
    public const string BrumoProducts = "brumo_products";
    public const string BrumoProductsAccumulate = "brumo_products_accumulate";
    public const string Trivia = "trivia";

    /// <summary>
    /// Holds each constant above once, in the order of their declaration. Nothing ties the two
    /// together: a constant added above stays out of this list until it is entered here as well.
    /// </summary>
    public static readonly Generic.IReadOnlyList<string> All =
    [
        GoldenAlbumCompleted,
        AdminBonusPackReceived,
        FullRegistration,
        WelcomeBack,
        LevelUp,
        AlbumTeams,
        AlbumCompleted,
        GroupCompleted,
        ChallengeCompleted,
        ChallengeWin,
        Swap,
        Winners,
        StickerCollected,
        StickersGlued,
        StickersReceived,
        StickersGave,
        FriendInvited,
        Friends,
        corvel_covers,
        BrumoCan,
        BrumoProducts,
        BrumoProductsAccumulate,
        Trivia,
    ];
}
