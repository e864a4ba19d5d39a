namespace Ostralbum.Challenges.Mappers.ChallengeStatus;

/// <summary>Reads the time that a challenge has left.</summary>
public sealed class RunningMapper : ReadOnlyMapper<Models.ChallengeStatus.Running>
{
    public override Models.ChallengeStatus.Running Read(Dictionary<string, object?>? data) =>
        new(Reader.Long(data, "seconds_left", -1));
}
