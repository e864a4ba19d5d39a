namespace Ostralbum.Challenges.Mappers.ChallengeTask.Code;

/// <summary>Reads how many multi codes a task needs.</summary>
public sealed class MultiCodesMapper : ReadOnlyMapper<Models.ChallengeTask.Code.MultiCodes>
{
    public override Models.ChallengeTask.Code.MultiCodes Read(Dictionary<string, object?>? data) =>
        new(Reader.Long(data, "amount"));
}
