/*
 * Picks the explanatory line for a challenge's prize, its activation or a single task, or an empty
 * string where none applies. The private tests sort tasks by type, and a Custom task by its flags;
 * the public methods try them in a fixed order and the first match wins.
 */
using Ostralbum.Challenges.Models;
using static Ostralbum.Challenges.Models.ChallengeTaskType;

namespace Ostralbum.Challenges.Localizers;

/// <inheritdoc cref="IChallengeInfoLocalizer"/>
public sealed class ChallengeInfoLocalizer : IChallengeInfoLocalizer
{
    private const string Prefix = "challenge.overview.single.";

    [Inject]
    public IBabel Babel { get; set; } = null!;

    public string RewardInfo(Challenge challenge) =>
        challenge.prize is { IsValid: true } prize ? Babel.Get(Prefix + "price.label_style", "label", prize.label) : "";

    /// <summary>
    /// One sticker task anywhere in the list outranks an achievement task, whatever their order in
    /// it. A list with just code or scan tasks gives an empty hint.
    /// </summary>
    public string ChallengeActivationHint(Challenge challenge) =>
        challenge.items.Exists(isStickerTask) ? Babel.Get(Prefix + "hint_on_activate_sticker_for_challenge")
        : challenge.items.Exists(isAchievementTask) ? Babel.Get(Prefix + "item.tip_achievement")
        : "";

    /// <summary>
    /// A Custom task may set several flags: with sticker and code both required, it gets the
    /// sticker tip.
    /// </summary>
    public string ChallengeItemInfo(ChallengeItem item) =>
        isStickerTask(item) ? Babel.Get(Prefix + "item.tip_sticker")
        : isAchievementTask(item) ? Babel.Get(Prefix + "item.tip_achievement")
        : isCodeTask(item) ? Babel.Get(Prefix + "item.tip_code")
        : isScanTask(item) ? Babel.Get(Prefix + "item.tip_scan")
        : "";

    /// <summary>
    /// A null task, or a Custom one without custom details, fails the pattern instead of throwing.
    /// </summary>
    private static bool isStickerTask(ChallengeItem item) =>
        item.task
            is { TaskType: AlbumSticker or AlbumStickerOfGroup or AlbumEntireGroup or AlbumEntireAlbum }
                or { TaskType: Custom, custom.requires_sticker_checkin: true };

    private static bool isAchievementTask(ChallengeItem item) =>
        item.task is { TaskType: Custom, custom.requires_achievement_checkin: true };

    private static bool isCodeTask(ChallengeItem item) =>
        item.task
            is { TaskType: CodeHiddenOnWebsite or CodeSingleCodes or CodeMultiCodes }
                or { TaskType: Custom, custom.requires_code_activation: true };

    private static bool isScanTask(ChallengeItem item) =>
        item.task is { TaskType: Custom, custom.requires_scan_object: true };
}
