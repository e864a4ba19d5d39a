namespace Ostralbum.Account.Views.Connect;

/// <summary>The connect dialog's parts. A layout may leave out any button.</summary>
public sealed class ConnectMapping : ViewMapping
{
    public CanvasGroup Dialog = null!;
    public Button? RegisterButton;
    public Button? LoginButton;
    public Button? GuestButton;
    public Button? CloseButton;
}
