namespace Ostralbum.Challenges.Views.Challenge.Status;

/// <summary>The strip of a challenge that can be joined.</summary>
public sealed class ReadyStateMapping : ChallengeStateSubSectionMapping
{
    public RequirementsMapping Requirements = null!;
}
