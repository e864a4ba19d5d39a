/*
 * Asks a guest to complete the account and acts on the answer only once the popup hides. A click
 * stores the choice and calls Hide, and OnHide then reports the closing and, if wanted, switches
 * to the start of the connect.
 */
namespace Ostralbum.Account.Views.Connect.Popup;

/// <summary>Tells a guest that a feature needs a full account, and offers to complete it.</summary>
public sealed class GuestPopupView : AbstractNotificationView
{
    public const string POPUP_PREFAB = "Orvo/Notifications/Popup - GuestRestriction";

    private bool wantsToComplete;

    [Inject]
    public ISwitcher Switcher { get; set; } = null!;

    public Signal CloseSignal { get; } = new();

    public static GuestPopupView CreateInstance() => EngineFactory.Create<GuestPopupView>(POPUP_PREFAB);

    public new void Init()
    {
        base.Init();
        var ui = Require<GuestPopupMapping>();
        UIHelper.DetectClick(ui.CompleteButton, () => choose(complete: true));
        UIHelper.DetectClick(ui.CloseButton, () => choose(complete: false));
        UIHelper.DetectClick(ui.BackdropButton, () => choose(complete: false));
    }

    protected override void OnHide()
    {
        CloseSignal.Dispatch();
        if (wantsToComplete)
            Switcher.To(Screens.Account.StartConnect);
    }

    /// <summary>
    /// Only the first click counts. Without the check, a click on the backdrop while the popup
    /// hides would undo a choice to complete.
    /// </summary>
    private void choose(bool complete)
    {
        if (IsHiding)
            return;
        wantsToComplete = complete;
        Hide();
    }
}
