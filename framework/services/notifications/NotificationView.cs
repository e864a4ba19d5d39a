namespace Orvo.Notifications;

/// <summary>A text with an OK button.</summary>
public sealed class NotificationView : AbstractNotificationView
{
    public const string POPUP_PREFAB = "Orvo/Notifications/Notification";

    public Signal CloseSignal { get; } = new();

    public static NotificationView CreateInstance() => EngineFactory.Create<NotificationView>(POPUP_PREFAB);

    public void Init(string notification)
    {
        Init();
        var ui = Node.Require<NotificationMapping>();
        UIHelper.DetectClick(ui.OkButton, Hide);
        ui.MessageLabel.Text = notification;
    }

    protected override void OnHide() => CloseSignal.Dispatch();
}
