/*
 * Sorts a task into its kinds: "album", "code" and "custom". The keys are looked up independently,
 * so a kind that is absent is null and nothing here enforces that exactly one is present. The code
 * kind splits in the same way into a website, single codes and multi codes, each with a private
 * mapper.
 */
using Ostralbum.Challenges.Models;

namespace Ostralbum.Challenges.Mappers;

/// <summary>Reads the task out of a challenge's item.</summary>
public sealed class ChallengeTaskMapper : ReadOnlyMapper<ChallengeTask>
{
    /// <summary>
    /// Gets the whole item from ChallengeItemMapper, so "progress" and "completed" stand beside
    /// these keys and are ignored here.
    /// </summary>
    public override ChallengeTask Read(Dictionary<string, object?>? data) =>
        new(
            ObjectReader.Nested(data, "album", new AlbumMapper()),
            ObjectReader.Nested(data, "code", new CodeMapper()),
            ObjectReader.Nested(data, "custom", new CustomMapper())
        );

    private sealed class AlbumMapper : ReadOnlyMapper<ChallengeTask.Album>
    {
        /// <summary>
        /// NoSticker takes the place of a missing sticker id, so a task about a group or the entire
        /// album can be read by the same mapper.
        /// </summary>
        public override ChallengeTask.Album Read(Dictionary<string, object?>? data) =>
            new(
                Reader.Long(data, "sticker", ChallengeTask.Album.NoSticker),
                Reader.String(data, "sticker_of_group"),
                Reader.String(data, "entire_group"),
                Reader.Bool(data, "entire_album")
            );
    }

    private sealed class CodeMapper : ReadOnlyMapper<ChallengeTask.Code>
    {
        /// <summary>
        /// The parts are null unless sent as objects, so a non-null part shows which sort of code
        /// task it is.
        /// </summary>
        public override ChallengeTask.Code Read(Dictionary<string, object?>? data) =>
            new(
                ObjectReader.Nested(data, "hidden_on_website", new HiddenOnWebsiteMapper()),
                ObjectReader.Nested(data, "single_codes", new SingleCodesMapper()),
                ObjectReader.Nested(data, "multi_codes", new MultiCodesMapper())
            );
    }

    private sealed class HiddenOnWebsiteMapper : ReadOnlyMapper<ChallengeTask.Code.HiddenOnWebsite>
    {
        public override ChallengeTask.Code.HiddenOnWebsite Read(Dictionary<string, object?>? data) =>
            new(Reader.StringOrEmpty(data, "url"), Reader.StringOrEmpty(data, "label"));
    }

    private sealed class SingleCodesMapper : ReadOnlyMapper<ChallengeTask.Code.SingleCodes>
    {
        /// <summary>
        /// No fallback is passed, unlike for "sticker", so a missing amount takes the default of
        /// Reader.Long.
        /// </summary>
        public override ChallengeTask.Code.SingleCodes Read(Dictionary<string, object?>? data) =>
            new(Reader.Long(data, "amount"));
    }

    private sealed class MultiCodesMapper : ReadOnlyMapper<ChallengeTask.Code.MultiCodes>
    {
        public override ChallengeTask.Code.MultiCodes Read(Dictionary<string, object?>? data) =>
            new(Reader.Long(data, "amount"));
    }

    private sealed class CustomMapper : ReadOnlyMapper<ChallengeTask.Custom>
    {
        /// <summary>
        /// The four flags are read one by one, so several can be true for the same task.
        /// </summary>
        public override ChallengeTask.Custom Read(Dictionary<string, object?>? data) =>
            new(
                Reader.StringOrEmpty(data, "label"),
                Reader.Bool(data, "requires_sticker_checkin"),
                Reader.Bool(data, "requires_achievement_checkin"),
                Reader.Bool(data, "requires_scan_object"),
                Reader.Bool(data, "requires_code_activation")
            );
    }
}
