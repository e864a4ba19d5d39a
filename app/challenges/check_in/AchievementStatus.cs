namespace Ostralbum.Challenges.Models;

/// <summary>An achievement's part in the running challenge.</summary>
public sealed record AchievementStatus(string? uid, bool needed_for_challenge, bool already_checked_in)
    : IInChallengeStatus;
