using Ostralbum.Challenges.Models;

namespace Ostralbum.Challenges.Mappers;

/// <summary>Reads one task with its progress.</summary>
public sealed class ChallengeItemMapper : ReadOnlyMapper<ChallengeItem>
{
    // The task's keys stand in the item itself, beside its progress.
    public override ChallengeItem Read(Dictionary<string, object?>? data) =>
        new(
            Reader.Lists.Long(data, "progress", []),
            Reader.Bool(data, "completed"),
            new ChallengeTaskMapper().Read(data)
        );
}
