/*
 * Reads a label and four independent flags for what the task requires. The label falls back to
 * empty text, so it can be shown without a null check, and several flags can be set together.
 */
namespace Ostralbum.Challenges.Mappers.ChallengeTask;

/// <summary>Reads a task in the server's own words.</summary>
public sealed class CustomMapper : ReadOnlyMapper<Models.ChallengeTask.Custom>
{
    public override Models.ChallengeTask.Custom Read(Dictionary<string, object?>? data) =>
        new(
            Reader.StringOrEmpty(data, "label"),
            Reader.Bool(data, "requires_sticker_checkin"),
            Reader.Bool(data, "requires_achievement_checkin"),
            Reader.Bool(data, "requires_scan_object"),
            Reader.Bool(data, "requires_code_activation")
        );
}
