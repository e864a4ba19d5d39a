namespace Ostralbum.Challenges.Views.Challenge.Status;

/// <summary>The strip of a challenge that ended without the player.</summary>
public sealed class OverStateMapping : ChallengeStateSubSectionMapping;
