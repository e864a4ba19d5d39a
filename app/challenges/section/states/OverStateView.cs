namespace Ostralbum.Challenges.Views.Challenge.Status;

/// <summary>Tells the player that they have missed the challenge.</summary>
public sealed class OverStateView : ChallengeStateSubSectionView
{
    private OverStateMapping mapping = null!;

    protected override ChallengeStateSubSectionMapping ui => mapping;

    protected override void SetUp() => mapping = Require<OverStateMapping>();
}
