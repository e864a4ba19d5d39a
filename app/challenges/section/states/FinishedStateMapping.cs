namespace Ostralbum.Challenges.Views.Challenge.Status;

/// <summary>The two outcomes of taking part.</summary>
public sealed class FinishedStateMapping : ChallengeStateSubSectionMapping
{
    public Node CompletedHolder = null!;
    public Node NotCompletedHolder = null!;
}
