namespace Ostralbum.Challenges.Views.Challenge.Status;

/// <summary>The strip of a challenge in which the player takes part.</summary>
public sealed class ActiveStateMapping : ChallengeStateSubSectionMapping
{
    public HintMapping Hint = null!;
}
