/*
 * Keeps the bubble in step with the challenge summary: Activate only sends the request, and the
 * signal registered in Init leads to render.
 */
using Ostralbum.Challenges.Controllers;

namespace Ostralbum.Challenges.Views.Main;

/// <summary>Asks for news each time the desk comes up.</summary>
public sealed class BubbleMediator : SubSectionMediator
{
    [Inject]
    public BubbleView View { get; set; } = null!;

    [Inject]
    public IChallengeSummaryController ChallengeSummaryController { get; set; } = null!;

    protected override ISubSectionView SubSectionView => View;

    protected override void Init() => EarlyListeners.Register(ChallengeSummaryController.GetChallengeSummary, render);

    protected override void Activate() => ChallengeSummaryController.RequestSummary();

    /// <summary>
    /// Runs on each summary signal, so a bubble already shown goes away once has_new_challenge is
    /// false.
    /// </summary>
    private void render()
    {
        if (ChallengeSummaryController.Info.has_new_challenge)
            View.Show();
        else
            View.Hide();
    }
}
