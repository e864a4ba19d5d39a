/*
 * Carries the buttons from ConnectLayouts, which creates them, to GuestPopupView, which listens to
 * them.
 */
namespace Ostralbum.Account.Views.Connect.Popup;

/// <summary>The guest popup's buttons.</summary>
public sealed class GuestPopupMapping : AbstractNotificationMapping
{
    public Button BackdropButton = null!;
    public Button CloseButton = null!;
    public Button CompleteButton = null!;
}
