/*
 * Reads the current challenge from the controller's info whenever GetChallenge fires, and hands it
 * to DescriptionView, which passes items and status on to the views inside it.
 */
using Ostralbum.Challenges.Controllers;

namespace Ostralbum.Challenges.Views.Challenge;

/// <summary>Describes each challenge that arrives.</summary>
public sealed class DescriptionMediator : SubSectionMediator
{
    [Inject]
    public IChallengeController ChallengeController { get; set; } = null!;

    [Inject]
    public DescriptionView View { get; set; } = null!;

    protected override ISubSectionView SubSectionView => View;

    protected override void Init() => EarlyListeners.Register(ChallengeController.GetChallenge, updateChallenge);

    private void updateChallenge() => View.Render(ChallengeController.Info.current_challenge);
}
