/*
 * Fills the notice layout with a text and, where one is given, an address that a second button
 * copies. Init must run before Show, because the base Init fetches the layout that the animations
 * work on. CloseSignal is dispatched from OnHide, once the window has shrunk away.
 */
namespace Orvo.Notifications;

/// <summary>A text with an OK button, and maybe an address with a button that copies it.</summary>
public sealed class NotificationView : AbstractNotificationView
{
    public const string POPUP_PREFAB = "Orvo/Notifications/Notification";

    [Inject]
    public IBabel Babel { get; set; } = null!;

    public Signal CloseSignal { get; } = new();

    public static NotificationView CreateInstance() => EngineFactory.Create<NotificationView>(POPUP_PREFAB);

    public void Init(string notification, string? address = null)
    {
        Init();
        var ui = Node.Require<NotificationMapping>();
        UIHelper.DetectClick(ui.OkButton, Hide);
        ui.MessageLabel.Text = notification;
        ui.AddressLabel.Node.Active = ui.CopyButton.Node.Active = address is not null;
        if (address is null)
        {
            // Enter presses the sole button, so it is set only here; with an address there are two
            // buttons, and Enter does nothing.
            SoleButton = ui.OkButton;
            return;
        }

        ui.AddressLabel.Text = address;
        ui.CopyLabel.Text = Babel.Get("general.copy_address");
        UIHelper.DetectClick(
            ui.CopyButton,
            () =>
            {
                Host.Clipboard = address;
                ui.CopyLabel.Text = Babel.Get("general.address_copied");
            }
        );
    }

    protected override void OnHide() => CloseSignal.Dispatch();
}
