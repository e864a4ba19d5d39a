/*
 * Combines the participation flag with two optional conditions, the level and the terms. A
 * condition that the server leaves out becomes null, which differs from one that is present but
 * not fulfilled.
 */
using Ostralbum.Challenges.Mappers.ChallengeStatus.Requirements;

namespace Ostralbum.Challenges.Mappers.ChallengeStatus;

/// <summary>Reads the conditions for joining.</summary>
public sealed class RequirementsMapper : ReadOnlyMapper<Models.ChallengeStatus.Requirements>
{
    public override Models.ChallengeStatus.Requirements Read(Dictionary<string, object?>? data) =>
        new(
            Reader.Bool(data, "user_can_participate"),
            ObjectReader.Nested(data, "user_level", new UserLevelMapper()),
            ObjectReader.Nested(data, "accept_terms", new AcceptTermsMapper())
        );
}
