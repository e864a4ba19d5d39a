/*
 * Looks up the three kinds of task in the item's own data and gives null for those that are
 * absent. Callers find the kind by checking which part is set.
 */
using Ostralbum.Challenges.Mappers.ChallengeTask;

namespace Ostralbum.Challenges.Mappers;

/// <summary>Reads the task out of a challenge's item.</summary>
public sealed class ChallengeTaskMapper : ReadOnlyMapper<Models.ChallengeTask>
{
    public override Models.ChallengeTask Read(Dictionary<string, object?>? data) =>
        new(
            ObjectReader.Nested(data, "album", new AlbumMapper()),
            ObjectReader.Nested(data, "code", new CodeMapper()),
            ObjectReader.Nested(data, "custom", new CustomMapper())
        );
}
