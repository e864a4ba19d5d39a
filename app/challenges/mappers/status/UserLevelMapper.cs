/*
 * Falls back to -1 for both levels, so a missing level differs from level 0. "fulfilled" is taken
 * from the server, not worked out from the levels.
 */
namespace Ostralbum.Challenges.Mappers.ChallengeStatus.Requirements;

/// <summary>Reads the level that a challenge asks for.</summary>
public sealed class UserLevelMapper : ReadOnlyMapper<Models.ChallengeStatus.Requirements.UserLevel>
{
    public override Models.ChallengeStatus.Requirements.UserLevel Read(Dictionary<string, object?>? data) =>
        new(
            Reader.Long(data, "min_level", -1),
            Reader.Long(data, "current_user_level", -1),
            Reader.Bool(data, "fulfilled")
        );
}
