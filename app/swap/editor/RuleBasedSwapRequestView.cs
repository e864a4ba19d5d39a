/*
 * Splits a swap request between an offer editor and a demand editor, and passes save and close
 * clicks on as signals for the mediator. Init creates the two child views, and InitModels then
 * gives each its half and draws it. From then on the children redraw themselves when their bid
 * changes, while the mediator calls UpdateButtons to keep the save button right.
 */
using Ostralbum.Swap.Localizers;
using Ostralbum.Swap.Models;
using Ostralbum.Swap.Services;

namespace Ostralbum.Swap.Views.RuleBasedSwapRequest;

/// <summary>The editors of a request's offer and demand, side by side. They change the request in place.</summary>
public sealed class RuleBasedSwapRequestView : SlidingSectionView
{
    private RuleBasedSwapRequestMapping ui = null!;
    private OfferView offerView = null!;
    private DemandView demandView = null!;
    /// <summary>
    /// Gives UpdateButtons a request to validate until InitModels sets the real one.
    /// </summary>
    private SwapRequest currentRequest = SwapRequest.Empty;

    [Inject]
    public SwapRequestLocalizer Localizer { get; set; } = null!;

    [Inject]
    public IStickerRepository StickerRepository { get; set; } = null!;

    [Inject]
    public IStackController StackController { get; set; } = null!;

    public Signal CloseSignal { get; } = new();
    public Signal SaveRequestSignal { get; } = new();

    /// <summary>
    /// Built at first use and then kept, with only the swappable groups. Both editors receive this
    /// same list, so neither may change it.
    /// </summary>
    public List<string> AvailableGroups =>
        field ??= StickerRepository.Groups().FindAll(group => group.swappable).ConvertAll(group => group.uid);

    protected override CanvasGroup Sliding => ui.Dialog;

    public override void Init()
    {
        ui = Node.Require<RuleBasedSwapRequestMapping>();
        offerView = ui.Offer.AddView<OfferView>();
        demandView = ui.Demand.AddView<DemandView>();
        UIHelper.DetectClick(ui.SaveButton, SaveRequestSignal.Dispatch);
        UIHelper.DetectClick(ui.CloseButton, CloseSignal.Dispatch);
    }

    public void InitModels(SwapRequest request)
    {
        currentRequest = request;
        // Each editor must have its bid before Render reads it. The first Render is called by
        // hand, because Prepare only arranges for drawing on later changes.
        offerView.Prepare(request.offer, AvailableGroups, request.only_team);
        demandView.Prepare(request.demand, AvailableGroups);
        offerView.Render();
        demandView.Render();
        ui.TitleLabel.Text = Localizer.EditSwapRequestSectionTitle(request);
        // Change signals come only with edits, so the button's first state has to be set here.
        UpdateButtons();
    }

    public void UpdateButtons() => ui.SaveButton.Interactable = SwapRequestValidator.Validate(currentRequest);
}
