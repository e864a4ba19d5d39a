namespace Ostralbum.Challenges.Views.Challenge.Status;

/// <summary>Tells the player that they are taking part, and what to do.</summary>
public sealed class ActiveStateView : ChallengeStateSubSectionView
{
    private ActiveStateMapping mapping = null!;

    protected override ChallengeStateSubSectionMapping ui => mapping;

    protected override void SetUp()
    {
        mapping = Require<ActiveStateMapping>();
        mapping.Hint.AddView<HintView>();
    }
}
