/*
 * Listens for GetChallenge and passes the status of the current challenge to CountdownView.
 * Without a current challenge the status is null, which makes the view hide the block.
 */
using Ostralbum.Challenges.Controllers;

namespace Ostralbum.Challenges.Views.Challenge;

/// <summary>Restarts the countdown with each challenge that arrives.</summary>
public sealed class CountdownMediator : SubSectionMediator
{
    [Inject]
    public IChallengeController ChallengeController { get; set; } = null!;

    [Inject]
    public CountdownView View { get; set; } = null!;

    protected override ISubSectionView SubSectionView => View;

    protected override void Init() => EarlyListeners.Register(ChallengeController.GetChallenge, initCountdown);

    private void initCountdown() => View.Render(ChallengeController.Info.current_challenge?.status);
}
