/*
 * Asks for the audience of a new request, moving backdrop and dialog in and out together. A choice
 * raises EditOrCreateRequestSignal with a request not yet saved, and SwapRequestsMediator decides
 * whether the editor opens.
 */
using Orvo.UI.Animation;

namespace Ostralbum.Swap.Views.SwapRequests.CreateRequestPopup;

/// <summary>Asks whether a new request is for everyone or for the team.</summary>
public sealed class CreateRequestPopupView : SubSectionView
{
    private IAnimation backdropAni = null!;
    private IAnimation popupAni = null!;

    [Inject]
    public SwapRequestsSignals Signals { get; set; } = null!;

    public override void Init()
    {
        var ui = Node.Require<CreateRequestPopupMapping>();
        backdropAni = new Fade(ui.Backdrop).Guarded();
        popupAni = new Pop(ui.Popup).Guarded();
        UIHelper.DetectClick(ui.BackdropButton, hide);
        UIHelper.DetectClick(ui.CreatePublicRequestButton, () => create(Models.SwapRequest.Empty));
        UIHelper.DetectClick(ui.CreateGroupRequestButton, () => create(new() { only_team = true }));
    }

    public void Show()
    {
        backdropAni.In();
        popupAni.In();
    }

    private void hide()
    {
        backdropAni.Out();
        popupAni.Out();
    }

    private void create(Models.SwapRequest request)
    {
        // The popup goes first, because the mediator may turn down a team request and leave the
        // player on this section.
        hide();
        Signals.EditOrCreateRequestSignal.Dispatch(request);
    }
}
