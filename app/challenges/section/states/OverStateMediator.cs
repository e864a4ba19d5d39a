namespace Ostralbum.Challenges.Views.Challenge.Status;

/// <summary>Shows its view for a challenge that has ended without the player.</summary>
public sealed class OverStateMediator : ChallengeStateSubSectionMediator
{
    [Inject]
    public OverStateView View { get; set; } = null!;

    protected override bool StatusMatches => status is { IsOver: true };
    protected override ChallengeStateSubSectionView StateView => View;
}
