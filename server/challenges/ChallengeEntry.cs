namespace Ostralbum.LocalServer;

/// <summary>Where one player stands in one challenge.</summary>
internal sealed record ChallengeEntry(Challenge Challenge, long SecondsLeft)
{
    /// <summary>False until the player has looked at the challenge in this round.</summary>
    public bool Seen { get; init; }
    public bool TermsAccepted { get; init; }
    public bool Joined { get; init; }
    public bool Won { get; init; }
    public bool WinReported { get; init; }
    public CheckIns CheckIns { get; init; } = new([], []);

    /// <summary>A win ends it for the winner: the game has no view for a challenge that is won and still running.</summary>
    public bool IsRunning => SecondsLeft > 0 && !Won;

    public bool IsActive => IsRunning && Joined;

    public bool CanJoinAt(int level) => level >= Challenge.MinLevel && (TermsAccepted || !Challenge.HasTerms);
}

internal sealed record CheckIns(IReadOnlyList<long> Stickers, IReadOnlyList<string> Badges);
