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

internal sealed class ChallengePrizeMapper : ReadOnlyMapper<ChallengePrize>
{
    public override ChallengePrize Read(Dictionary<string, object?>? data) =>
        new(Reader.String(data, "label"), Reader.String(data, "description"), Reader.String(data, "image_url"));
}

internal sealed class ChallengeItemMapper : ReadOnlyMapper<ChallengeItem>
{
    // The task's keys stand in the item itself, beside its progress.
    public override ChallengeItem Read(Dictionary<string, object?>? data) =>
        new(
            Reader.Lists.Long(data, "progress", []),
            Reader.Bool(data, "completed"),
            new ChallengeTaskMapper().Read(data)
        );
}
