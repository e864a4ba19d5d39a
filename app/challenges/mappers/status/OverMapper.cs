namespace Ostralbum.Challenges.Mappers.ChallengeStatus;

/// <summary>Reads how a challenge has ended.</summary>
public sealed class OverMapper : ReadOnlyMapper<Models.ChallengeStatus.Over>
{
    public override Models.ChallengeStatus.Over Read(Dictionary<string, object?>? data) =>
        new(Reader.Bool(data, "fulfilled"));
}
