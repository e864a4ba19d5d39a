namespace Orvo.Notifications;

/// <summary>Base of popups: pops the window in and out over a fading backdrop, and destroys itself once hidden.</summary>
public abstract class AbstractNotificationView : View
{
    private const float Seconds = 0.3f;

    private AbstractNotificationMapping ui = null!;

    /// <summary>The node under which popups are created.</summary>
    public static Node? Holder => Scene.FindByTag(EngineFactory.HolderTag);

    /// <summary>The buttons can still be hit while the popup shrinks.</summary>
    protected bool IsHiding { get; private set; }

    public void Init() => ui = Node.Require<AbstractNotificationMapping>();

    public void Show() =>
        Q.Parallel(
                CanvasGroupTransitions.Pop.In(ui.NotificationWindow, Seconds),
                CanvasGroupTransitions.Fade.In(ui.NotificationBackdrop, Seconds)
            )
            .Play(OnShow);

    public void Hide()
    {
        if (IsHiding)
            return;
        IsHiding = true;
        Q.Parallel(
                CanvasGroupTransitions.Pop.Out(ui.NotificationWindow, Seconds),
                CanvasGroupTransitions.Fade.Out(ui.NotificationBackdrop, Seconds)
            )
            .Play(() =>
            {
                OnHide();
                ViewHelper.Destroy(Node);
            });
    }

    protected virtual void OnHide() { }

    protected virtual void OnShow() { }
}
