/*
 * Reads the status object and the three objects that may lie in it: "over", "running" and
 * "requirements". Each has a private mapper, and requirements nest two more for the level and the
 * terms. An absent object becomes null, which ChallengeStatus takes into account when it derives
 * the player's state.
 */
using Ostralbum.Challenges.Models;
using static Ostralbum.Challenges.Models.ChallengeStatus;

namespace Ostralbum.Challenges.Mappers;

/// <summary>Reads the player's status in a challenge.</summary>
public sealed class ChallengeStatusMapper : ReadOnlyMapper<ChallengeStatus>
{
    public override ChallengeStatus Read(Dictionary<string, object?>? data) =>
        new(
            Reader.String(data, "due_date"),
            Reader.Bool(data, "participates"),
            ObjectReader.Nested(data, "over", new OverMapper()),
            ObjectReader.Nested(data, "running", new RunningMapper()),
            ObjectReader.Nested(data, "requirements", new RequirementsMapper())
        );

    private sealed class OverMapper : ReadOnlyMapper<Over>
    {
        public override Over Read(Dictionary<string, object?>? data) => new(Reader.Bool(data, "fulfilled"));
    }

    private sealed class RunningMapper : ReadOnlyMapper<Running>
    {
        /// <summary>
        /// The fallback of -1 makes IsRunning false, as that asks for 0 or more. A "running" object
        /// without its seconds therefore counts as not running.
        /// </summary>
        public override Running Read(Dictionary<string, object?>? data) => new(Reader.Long(data, "seconds_left", -1));
    }

    private sealed class RequirementsMapper : ReadOnlyMapper<Requirements>
    {
        /// <summary>
        /// The level and the terms are null when the server sets no such condition, so callers have
        /// to check them before use.
        /// </summary>
        public override Requirements Read(Dictionary<string, object?>? data) =>
            new(
                Reader.Bool(data, "user_can_participate"),
                ObjectReader.Nested(data, "user_level", new UserLevelMapper()),
                ObjectReader.Nested(data, "accept_terms", new AcceptTermsMapper())
            );
    }

    private sealed class UserLevelMapper : ReadOnlyMapper<Requirements.UserLevel>
    {
        /// <summary>
        /// -1 marks a level that was not sent and keeps it apart from a real level 0.
        /// </summary>
        public override Requirements.UserLevel Read(Dictionary<string, object?>? data) =>
            new(
                Reader.Long(data, "min_level", -1),
                Reader.Long(data, "current_user_level", -1),
                Reader.Bool(data, "fulfilled")
            );
    }

    private sealed class AcceptTermsMapper : ReadOnlyMapper<Requirements.AcceptTerms>
    {
        public override Requirements.AcceptTerms Read(Dictionary<string, object?>? data) =>
            new(Reader.String(data, "terms_url"), Reader.Bool(data, "fulfilled"));
    }
}
