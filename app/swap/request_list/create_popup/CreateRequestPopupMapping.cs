/*
 * Carries the popup's nodes from SwapRequestsLayout to CreateRequestPopupView.
 */
namespace Ostralbum.Swap.Views.SwapRequests.CreateRequestPopup;

public sealed class CreateRequestPopupMapping : ViewMapping
{
    public CanvasGroup Popup = null!;
    public CanvasGroup Backdrop = null!;
    /// <summary>
    /// Also receives the clicks on the dialog's close button.
    /// </summary>
    public Button BackdropButton = null!;
    public Button CreatePublicRequestButton = null!;
    public Button CreateGroupRequestButton = null!;
}
