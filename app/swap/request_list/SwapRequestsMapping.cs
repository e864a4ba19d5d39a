/*
 * Carries the section's nodes from SwapRequestsLayout to SwapRequestsView; the fields marked null!
 * have no value until Build has set them.
 */
using Ostralbum.Swap.Views.SwapRequests.CreateRequestPopup;
using Ostralbum.Swap.Views.SwapRequests.SwapRequest;

namespace Ostralbum.Swap.Views.SwapRequests;

public sealed class SwapRequestsMapping : ViewMapping
{
    public Button CloseButton = null!;
    public CanvasGroup Dialog = null!;
    public RequestMapping[] Requests = [];
    public CreateRequestPopupMapping CreateRequestPopup = null!;
    public Node GuestLimitInfoOverlay = null!;
    public Node GuestLimitReachedOverlay = null!;
    /// <summary>
    /// Starts empty because each guest notice appends its own button.
    /// </summary>
    public Button[] CompleteAccountButtons = [];
}
