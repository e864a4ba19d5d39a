/*
 * Shows or hides one state's view whenever the controller's GetChallenge fires. Subclasses supply
 * the test and the view; render reads the current challenge afresh, so no status is kept here.
 * Hide reads the view's mapping, so the view must be set up before Init runs.
 */
using Ostralbum.Challenges.Controllers;
using Ostralbum.Challenges.Models;

namespace Ostralbum.Challenges.Views.Challenge.Status;

/// <summary>Base of the mediators that show their view while the current challenge is in their state.</summary>
public abstract class ChallengeStateSubSectionMediator : SubSectionMediator
{
    [Inject]
    public IChallengeController Controller { get; set; } = null!;

    protected abstract bool StatusMatches { get; }
    protected abstract ChallengeStateSubSectionView StateView { get; }
    protected override ISubSectionView SubSectionView => StateView;
    protected Models.Challenge? challenge => Controller.Info.current_challenge;
    protected ChallengeStatus? status => challenge?.status;

    protected override void Init()
    {
        EarlyListeners.Register(Controller.GetChallenge, render);
        StateView.Hide();
    }

    protected void render()
    {
        // Without a challenge the status is null, and the view is hidden.
        if (status is not null && StatusMatches)
            StateView.Render(status);
        else
            StateView.Hide();
    }
}
