/*
 * Links the slots to the popup: the signal that CreateView raises on a click runs
 * CreateRequestPopupView.Show, so neither view needs to know the other.
 */
namespace Ostralbum.Swap.Views.SwapRequests.CreateRequestPopup;

/// <summary>Opens the popup when a free slot is clicked.</summary>
public sealed class CreateRequestPopupMediator : SubSectionMediator
{
    [Inject]
    public SwapRequestsSignals Signals { get; set; } = null!;

    [Inject]
    public CreateRequestPopupView View { get; set; } = null!;

    protected override ISubSectionView SubSectionView => View;

    protected override void Init() => Listeners.Register(Signals.ShowCreateRequestPopupSignal, View.Show);
}
