/*
 * Derives the player's state from three facts: whether time is running, whether the player
 * participates and whether the challenge is fulfilled. A fulfilled challenge that still runs is
 * none of active, ready, over or finished, so callers have to ask IsFulfilled as well.
 */
namespace Ostralbum.Challenges.Models;

/// <summary>Where the player stands in a challenge. At most one of active, ready, over and finished holds.</summary>
public sealed record ChallengeStatus(
    string? due_date,
    bool participates,
    ChallengeStatus.Over? over,
    ChallengeStatus.Running? running,
    ChallengeStatus.Requirements? requirements
)
{
    /// <summary>
    /// 0 seconds still counts as running; -1 or no running part does not.
    /// </summary>
    public bool IsRunning => running is { seconds_left: >= 0 };
    public bool IsFulfilled => over is { fulfilled: true };
    public bool IsParticipating => participates;
    public bool IsActive => IsRunning && IsParticipating && !IsFulfilled;
    public bool IsReady => IsRunning && !IsParticipating && !IsFulfilled;
    public bool IsOver => !IsRunning && !IsParticipating && !IsFulfilled;
    /// <summary>
    /// Leaves fulfilment out, so a participant's challenge is finished after its time whether it
    /// was won or not.
    /// </summary>
    public bool IsFinished => !IsRunning && IsParticipating;
    public bool HasRequirements => requirements is { user_can_participate: true };

    public sealed record Over(bool fulfilled);

    public sealed record Running(long seconds_left = -1);

    /// <summary>The conditions for joining.</summary>
    public sealed record Requirements(
        bool user_can_participate,
        Requirements.UserLevel? user_level,
        Requirements.AcceptTerms? accept_terms
    )
    {
        public bool HasTerms => accept_terms is not null;

        public sealed record UserLevel(long min_level = -1, long current_user_level = -1, bool fulfilled = false);

        public sealed record AcceptTerms(string? terms_url, bool fulfilled);
    }
}
