/*
 * Passes the current challenge to HintView each time GetChallenge fires; a null challenge is
 * passed on too, and the view then hides the hint.
 */
using Ostralbum.Challenges.Controllers;

namespace Ostralbum.Challenges.Views.Challenge;

/// <summary>Keeps the hint in step with the current challenge.</summary>
public sealed class HintMediator : SubSectionMediator
{
    [Inject]
    public IChallengeController Controller { get; set; } = null!;

    [Inject]
    public HintView View { get; set; } = null!;

    protected override ISubSectionView SubSectionView => View;

    protected override void Init() => EarlyListeners.Register(Controller.GetChallenge, render);

    private void render() => View.Render(Controller.Info.current_challenge);
}
