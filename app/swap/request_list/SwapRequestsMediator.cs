/*
 * Connects the player's signals in the request list with the server, the navigation and the
 * notifier. Prepare blocks input and asks for the list, and the answer arrives in onList or
 * onListRefused, which both lift the block. A confirmed deletion blocks input again and then asks
 * for the list whatever its outcome, so the same two handlers end it. Closing, editing and
 * completing the account switch to other screens.
 */
using Ostralbum.Localizers;
using Ostralbum.Swap.Controllers;
using Ostralbum.Swap.Localizers;

namespace Ostralbum.Swap.Views.SwapRequests;

/// <summary>Loads the requests anew on every visit, which also discards what the editor changed but did not save.</summary>
public sealed class SwapRequestsMediator : SectionMediator
{
    [Inject]
    public INotifier Notifier { get; set; } = null!;

    [Inject]
    public ISuspender Suspender { get; set; } = null!;

    [Inject]
    public ISharingService ShareService { get; set; } = null!;

    [Inject]
    public CommonLocalizer CommonLocalizer { get; set; } = null!;

    [Inject]
    public SwapRequestLocalizer SwapRequestLocalizer { get; set; } = null!;

    [Inject]
    public SwapRequestController SwapRequestController { get; set; } = null!;

    [Inject]
    public SwapRequestsSignals Signals { get; set; } = null!;

    [Inject]
    public SwapRequestsView View { get; set; } = null!;

    protected override ISectionView SectionView => View;

    protected override void Init(object? invoked)
    {
        EarlyListeners
            .Register(SwapRequestController.GetSwapRequestsSignal, onList)
            .Register(SwapRequestController.GetSwapRequestsErrorSignal, onListRefused)
            .Register(SwapRequestController.DeleteSwapRequestsSignal, onDeleted);
        Listeners
            .Register(Signals.CloseSignal, () => Switcher.Back())
            .Register(Signals.CompleteAccountSignal, () => Switcher.To(Screens.Account.StartConnect))
            .Register(Signals.DeleteRequestSignal, askToDelete)
            .Register(Signals.EditOrCreateRequestSignal, edit)
            .Register(Signals.ShareRequestSignal, ShareService.ShareSwapRequest);
    }

    protected override void Prepare()
    {
        // The block is held in this mediator's name, so each Finish has to pass the same object.
        Suspender.Delay(this);
        SwapRequestController.GetSwapRequests();
    }

    // A link can lead away while an answer is awaited, and then nothing would hear it.
    protected override void Deactivate() => Suspender.Finish(this);

    private void onList()
    {
        Suspender.Finish(this);
        var info = SwapRequestController.Info;
        // Kept on the view for edit, which reads it when a team request is to be opened.
        View.UserIsInCollectorsTeam = info.is_in_team;
        View.Render(info.swap_requests, info.state);
    }

    private void onListRefused(Error error)
    {
        Suspender.Finish(this);
        Notifier.ShowError(error);
    }

    private void edit(Models.SwapRequest request)
    {
        // Serves new requests as well as existing ones. A public request always passes; one with
        // only_team needs a player in a team, and otherwise the player stays here and sees the
        // hint.
        if (!request.only_team || View.UserIsInCollectorsTeam)
            Switcher.To(Screens.Swap.EditOrCreateSwapRequest, request);
        else
            Notifier.ShowNotification(SwapRequestLocalizer.NotInCollectorsTeamHint);
    }

    private void askToDelete(Models.SwapRequest request) =>
        Notifier.ShowQuestion(
            SwapRequestLocalizer.ConfirmDeleteQuestion,
            CommonLocalizer.Yes,
            CommonLocalizer.No,
            () => delete(request)
        );

    private void delete(Models.SwapRequest request)
    {
        // The question may be answered after the section was left. Deactivate has run by then, so
        // a block that started now would not be lifted by it.
        if (!Activ)
            return;
        Suspender.Delay(this);
        SwapRequestController.DeleteSwapRequest(request);
    }

    // Input stays blocked until the fresh list is there.
    private void onDeleted(bool success, Error? error)
    {
        // A failure is reported but does not end the method, because only the answer to the list
        // request below lifts the block.
        if (!success)
            Notifier.ShowError(error);
        SwapRequestController.GetSwapRequests();
    }
}
