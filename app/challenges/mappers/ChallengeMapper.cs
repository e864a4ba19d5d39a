/*
 * Builds a Challenge from the reply's "challenge" object and leaves the nested parts to their own
 * mappers. A prize or status that is missing becomes null, while missing items become an empty
 * list, and entries that are no objects are dropped.
 */
using Ostralbum.Challenges.Models;

namespace Ostralbum.Challenges.Mappers;

/// <summary>Reads a challenge with all its parts.</summary>
public sealed class ChallengeMapper : ReadOnlyMapper<Challenge>
{
    public override Challenge Read(Dictionary<string, object?>? data) =>
        new()
        {
            uid = Reader.String(data, "challenge_uid"),
            label = Reader.StringOrEmpty(data, "label"),
            description = Reader.StringOrEmpty(data, "description"),
            prize = ObjectReader.Nested(data, "prize", new ChallengePrizeMapper()),
            items = ObjectReader.List(data, "items", new ChallengeItemMapper()),
            status = ObjectReader.Nested(data, "status", new ChallengeStatusMapper()),
        };
}
