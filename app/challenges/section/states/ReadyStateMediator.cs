namespace Ostralbum.Challenges.Views.Challenge.Status;

/// <summary>Shows its view for a challenge that runs and has not been joined.</summary>
public sealed class ReadyStateMediator : ChallengeStateSubSectionMediator
{
    [Inject]
    public ReadyStateView View { get; set; } = null!;

    protected override bool StatusMatches => status is { IsReady: true };
    protected override ChallengeStateSubSectionView StateView => View;

    public void onUpdateView() => render();
}
