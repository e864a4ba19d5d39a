/*
 * Shows a free slot, whose button asks for the popup through a signal.
 */
namespace Ostralbum.Swap.Views.SwapRequests.SwapRequest;

/// <summary>A free slot.</summary>
public sealed class CreateView : View
{
    private CreateMapping ui = null!;

    [Inject]
    public SwapRequestsSignals Signals { get; set; } = null!;

    [PostConstruct]
    public void PostConstruct()
    {
        ui = Node.Require<CreateMapping>();
        // Stays off until Render decides whether this slot may be used.
        ui.CreateRequestButton.Interactable = false;
        UIHelper.DetectClick(ui.CreateRequestButton, Signals.ShowCreateRequestPopupSignal.Dispatch);
    }

    public void Render(bool interactable)
    {
        ui.ActiveSelf = true;
        ui.CreateRequestButton.Interactable = interactable;
    }

    /// <summary>
    /// The chained assignment sets both to false, so the button is disabled along with the hidden
    /// panel.
    /// </summary>
    public void Hide() => ui.ActiveSelf = ui.CreateRequestButton.Interactable = false;
}
