/*
 * Turns a task into its sentence, and its progress into a short count. TranslateLabel matches the
 * task type together with the details that type needs, looks names up in the sticker repository or
 * through GroupTranslator, and lets Babel fill the sentence. TranslateProgress takes the first
 * entry as the amount and the last as the total: [3, 5] is worded with 3 and 5, while [0, 1] and
 * [5, 5] give an empty string.
 */
using Ostralbum.Challenges.Models;

namespace Ostralbum.Challenges.Services;

/// <summary>Words a task and the player's progress in it.</summary>
public sealed class ChallengeTaskTranslator
{
    private const string Prefix = "challenge.overview.single.item.";

    [Inject]
    public IBabel Babel { get; set; } = null!;

    [Inject]
    public IStickerRepository StickerRepo { get; set; } = null!;

    [Inject]
    public GroupTranslator GroupTranslator { get; set; } = null!;

    /// <summary>
    /// Type and details must both match: an AlbumSticker task whose album is null falls through to
    /// the empty string. AlbumEntireAlbum needs no details, and a Custom task uses its own label
    /// without Babel. A sticker that the repository returns as null leaves an empty name in the
    /// sentence.
    /// </summary>
    public string TranslateLabel(ChallengeTask task) =>
        (task.TaskType, task) switch
        {
            (ChallengeTaskType.AlbumSticker, { album: { } album }) => Babel.Get(
                Prefix + "album_sticker",
                "sticker_label",
                StickerRepo.Get(album.sticker)?.label ?? ""
            ),
            (ChallengeTaskType.AlbumStickerOfGroup, { album: { } album }) => withGroup(
                "album_sticker_of_group",
                album.sticker_of_group
            ),
            (ChallengeTaskType.AlbumEntireGroup, { album: { } album }) => withGroup(
                "album_entire_group",
                album.entire_group
            ),
            (ChallengeTaskType.AlbumEntireAlbum, _) => Babel.Get(Prefix + "album_entire_album"),
            (ChallengeTaskType.CodeHiddenOnWebsite, { code.hidden_on_website: { } site }) => Babel.Get(
                Prefix + "code_hidden_on_website",
                "website_name",
                site.label
            ),
            (ChallengeTaskType.CodeSingleCodes, { code.single_codes: { } codes }) => Babel.Get(
                Prefix + "code_single",
                "amount",
                codes.amount
            ),
            (ChallengeTaskType.CodeMultiCodes, { code.multi_codes: { } codes }) => Babel.Get(
                Prefix + "code_multi",
                "amount",
                codes.amount
            ),
            (ChallengeTaskType.Custom, { custom: { } custom }) => custom.label,
            _ => "",
        };

    /// <summary>Empty for a task that is done, or that needs just one thing.</summary>
    public string TranslateProgress(List<long> progress) =>
        progress is [var amount, .., >= 2 and var total] && amount != total
            ? Babel.Get(Prefix + "progress", "amount", amount, "total", total)
            : "";

    /// <summary>
    /// Adds Prefix itself, so callers pass the bare key, such as album_entire_group.
    /// </summary>
    private string withGroup(string key, string? groupUid) =>
        Babel.Get(Prefix + key, "group_label", GroupTranslator.GroupName(StickerRepo.GetGroup(groupUid)));
}
