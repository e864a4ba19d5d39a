namespace Ostralbum.Challenges.Views.Challenge.Status;

/// <summary>Tells the player that they are taking part, and what to do.</summary>
public sealed class ActiveStateView : ChallengeStateSubSectionView
{
    protected override void SetUp() => Require<ActiveStateMapping>().Hint.AddView<HintView>();
}
