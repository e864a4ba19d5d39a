/*
 * Reads the date and the participation flag directly, and hands "over", "running" and
 * "requirements" to their own mappers. A part that is no object becomes null, and ChallengeStatus
 * derives the player's state from what remains.
 */
using Ostralbum.Challenges.Mappers.ChallengeStatus;

namespace Ostralbum.Challenges.Mappers;

/// <summary>Reads the player's status in a challenge.</summary>
public sealed class ChallengeStatusMapper : ReadOnlyMapper<Models.ChallengeStatus>
{
    public override Models.ChallengeStatus Read(Dictionary<string, object?>? data) =>
        new(
            Reader.String(data, "due_date"),
            Reader.Bool(data, "participates"),
            ObjectReader.Nested(data, "over", new OverMapper()),
            ObjectReader.Nested(data, "running", new RunningMapper()),
            ObjectReader.Nested(data, "requirements", new RequirementsMapper())
        );
}
