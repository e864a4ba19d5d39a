namespace Ostralbum.Challenges.Views.Challenge.Status;

/// <summary>Shows its view for a challenge that runs and the player takes part.</summary>
public sealed class ActiveStateMediator : ChallengeStateSubSectionMediator
{
    [Inject]
    public ActiveStateView View { get; set; } = null!;

    protected override bool StatusMatches => status is { IsActive: true };
    protected override ChallengeStateSubSectionView StateView => View;
}
