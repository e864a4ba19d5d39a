namespace Ostralbum.Challenges.Models;

/// <summary>A list of tasks that collectors can take on, to be done before its time runs out.</summary>
public sealed class Challenge
{
    public string? uid { get; init; }
    public string label { get; init; } = "";
    public string description { get; init; } = "";
    public ChallengePrize? prize { get; init; }
    public List<ChallengeItem> items { get; init; } = [];
    public ChallengeStatus? status { get; init; }

    public bool HasPrize => prize is not null;
}
