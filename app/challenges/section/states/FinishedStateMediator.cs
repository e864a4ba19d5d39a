namespace Ostralbum.Challenges.Views.Challenge.Status;

/// <summary>Shows its view for a challenge that has ended for a player who took part.</summary>
public sealed class FinishedStateMediator : ChallengeStateSubSectionMediator
{
    [Inject]
    public FinishedStateView View { get; set; } = null!;

    protected override bool StatusMatches => status is { IsFinished: true };
    protected override ChallengeStateSubSectionView StateView => View;
}
