/*
 * Shows the requests in a fixed row of slots and turns clicks on the section into signals. Init
 * wires the buttons, gives each slot and the popup its view and hides both guest notices until a
 * state is known. Render then picks a look for each slot from the list and the guest state.
 */
using Ostralbum.Swap.Models;
using Ostralbum.Swap.Views.SwapRequests.CreateRequestPopup;
using Ostralbum.Swap.Views.SwapRequests.SwapRequest;

namespace Ostralbum.Swap.Views.SwapRequests;

/// <summary>The player's swap requests in a row of slots, of which a guest may use one at most.</summary>
public sealed class SwapRequestsView : SlidingSectionView
{
    private SwapRequestsMapping ui = null!;
    private RequestView[] requests = [];

    [Inject]
    public SwapRequestsSignals Signals { get; set; } = null!;

    public bool UserIsInCollectorsTeam { get; set; }

    protected override CanvasGroup Sliding => ui.Dialog;

    public override void Init()
    {
        ui = Node.Require<SwapRequestsMapping>();
        UIHelper.DetectClick(ui.CloseButton, Signals.CloseSignal.Dispatch);
        foreach (var button in ui.CompleteAccountButtons)
            UIHelper.DetectClick(button, Signals.CompleteAccountSignal.Dispatch);
        requests = Array.ConvertAll(ui.Requests, slot => slot.AddView<RequestView>());
        ui.CreateRequestPopup.AddView<CreateRequestPopupView>();
        ui.GuestLimitInfoOverlay.Active = ui.GuestLimitReachedOverlay.Active = false;
    }

    public void Render(List<Models.SwapRequest> list, string state)
    {
        // Any state other than these two counts as having no guest limit.
        var hasOneSlot = state == SwapRequestControllerInfo.GuestSingleRequest;
        var hasNoSlot = state == SwapRequestControllerInfo.GuestNoRequest;
        ui.GuestLimitInfoOverlay.Active = hasOneSlot;
        ui.GuestLimitReachedOverlay.Active = hasNoSlot;

        for (var i = 0; i < requests.Length; i++)
        {
            // The order of the cases matters. With GuestNoRequest the first slot shows a disabled
            // create button even if the list has an entry, and with either guest state the later
            // slots are empty. Without a limit, two requests in three slots give two cards and one
            // create button. Requests beyond the last slot are not shown.
            if (i > 0 && (hasOneSlot || hasNoSlot))
                requests[i].RenderEmpty();
            else if (hasNoSlot)
                requests[i].RenderCreateNonInteractable();
            else if (i < list.Count)
                requests[i].RenderActive(list[i]);
            else
                requests[i].RenderCreate();
        }
    }
}
