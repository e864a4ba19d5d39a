/*
 * Carries one task's wording keys and progress to the game; ChallengeTask.Describe fills one of
 * the three kinds, and ChallengeCards adds the progress to a copy.
 */
namespace Ostralbum.LocalServer;

/// <summary>A task on the wire: exactly one of the three kinds, with the player's progress beside it.</summary>
internal sealed record ChallengeItem(
    ChallengeItem.AlbumTask? Album = null,
    ChallengeItem.CodeTask? Code = null,
    ChallengeItem.CustomTask? Custom = null
)
{
    /// <summary>
    /// Amount reached, then total. It is empty until ChallengeCards sets it.
    /// </summary>
    public int[] Progress { get; init; } = [];

    public bool Completed { get; init; }

    public sealed record AlbumTask(
        long? Sticker = null,
        string? StickerOfGroup = null,
        string? EntireGroup = null,
        bool? EntireAlbum = null
    );

    public sealed record CodeTask(
        Website? HiddenOnWebsite = null,
        CodeCount? SingleCodes = null,
        CodeCount? MultiCodes = null
    );

    public sealed record Website(string Url, string Label);

    public sealed record CodeCount(int Amount);

    /// <summary>
    /// Label is already translated text, while the flags tell which kind of action the task needs.
    /// </summary>
    public sealed record CustomTask(
        string Label,
        bool RequiresStickerCheckin = false,
        bool RequiresAchievementCheckin = false,
        bool RequiresScanObject = false
    );
}
