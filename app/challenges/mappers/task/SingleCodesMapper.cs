namespace Ostralbum.Challenges.Mappers.ChallengeTask.Code;

/// <summary>Reads how many single codes a task needs.</summary>
public sealed class SingleCodesMapper : ReadOnlyMapper<Models.ChallengeTask.Code.SingleCodes>
{
    public override Models.ChallengeTask.Code.SingleCodes Read(Dictionary<string, object?>? data) =>
        new(Reader.Long(data, "amount"));
}
