namespace Ostralbum.Challenges.Views.Challenge.Status;

/// <summary>What is shown while one state applies.</summary>
public abstract class ChallengeStateSubSectionMapping : ViewMapping
{
    public Node StateHolder = null!;
}
