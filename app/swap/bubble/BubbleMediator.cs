/*
 * Keeps the desk's badge in step with the swaps that SwapController holds. Init hooks the arrival
 * signal and Prepare draws the first state; both go through updateView, which shows the count or
 * hides the badge when nothing waits.
 */
using Ostralbum.Swap.Controllers;

namespace Ostralbum.Swap.Views.Main.Bubble;

/// <summary>Counts the waiting swaps whenever the desk comes up or another one arrives.</summary>
public sealed class BubbleMediator : SubSectionMediator
{
    [Inject]
    public BubbleView View { get; set; } = null!;

    [Inject]
    public SwapController SwapController { get; set; } = null!;

    protected override ISubSectionView SubSectionView => View;

    /// <summary>
    /// The signal's payload is dropped and the count read afresh, so it cannot drift from the
    /// controller's list.
    /// </summary>
    protected override void Init() => EarlyListeners.Register(SwapController.ReceivedSwapSignal, _ => updateView());

    protected override void Prepare() => updateView();

    private void updateView()
    {
        if (SwapController.Info.HasReceivedSwaps)
            View.Show(SwapController.Info.ReceivedSwaps.Count);
        else
            View.Hide();
    }
}
