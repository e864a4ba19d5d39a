/*
 * Shows one request as a card and raises the signals to edit, share or delete it. The buttons are
 * wired once and send whatever request is stored at the moment of the click, so the same card can
 * be rendered again with another request.
 */
using Ostralbum.Swap.Localizers;

namespace Ostralbum.Swap.Views.SwapRequests.SwapRequest;

/// <summary>A slot that holds a request.</summary>
public sealed class ActiveView : View
{
    private ActiveMapping ui = null!;
    private Models.SwapRequest? currentRequest;

    [Inject]
    public SwapRequestLocalizer Localizer { get; set; } = null!;

    [Inject]
    public SwapRequestsSignals Signals { get; set; } = null!;

    [PostConstruct]
    public void PostConstruct()
    {
        ui = Node.Require<ActiveMapping>();
        UIHelper.DetectClick(ui.EditButton, () => raise(Signals.EditOrCreateRequestSignal));
        UIHelper.DetectClick(ui.ShareButton, () => raise(Signals.ShareRequestSignal));
        UIHelper.DetectClick(ui.DeleteButton, () => raise(Signals.DeleteRequestSignal));
    }

    public void Render(Models.SwapRequest request)
    {
        currentRequest = request;
        ui.ActiveSelf = true;
        ui.Title.Text = Localizer.SwapRequestTitle(request);
        ui.SwapInfo.Text = Localizer.TranslateSwapRequest(request);
        ui.TypeImage.Sprite = request.only_team ? ui.TypeIconTeam : ui.TypeIconPublic;
    }

    public void Hide()
    {
        // Without a stored request, raise ignores a click that still arrives.
        currentRequest = null;
        ui.ActiveSelf = false;
    }

    private void raise(Signal<Models.SwapRequest> signal)
    {
        // Null before the first Render and after Hide.
        if (currentRequest is not null)
            signal.Dispatch(currentRequest);
    }
}
