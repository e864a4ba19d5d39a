namespace Orvo.Notifications;

/// <summary>Base of popups: pops the window in and out over a fading backdrop, and destroys itself once hidden.</summary>
public abstract class AbstractNotificationView : View
{
    private const float Seconds = 0.3f;

    private AbstractNotificationMapping ui = null!;
    private TextField? fieldBeneath;
    private long openingFrame;

    /// <summary>The node under which popups are created.</summary>
    public static Node? Holder => Scene.FindByTag(EngineFactory.HolderTag);

    /// <summary>The buttons can still be hit while the popup shrinks.</summary>
    protected bool IsHiding { get; private set; }

    /// <summary>The popup's only button, which Enter presses too.</summary>
    protected Button? SoleButton { get; set; }

    public void Init()
    {
        ui = Node.Require<AbstractNotificationMapping>();
        // The keys go back to the field that the player was typing into when the popup came, also where the click
        // that brought the popup took them from it.
        fieldBeneath = (Keyboard.Focused ?? Keyboard.PreviouslyFocused) is { IsAlive: true } focused
            ? focused.Get<TextField>()
            : null;
        openingFrame = Clock.Frame;
    }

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
                giveKeysBack();
                OnHide();
                ViewHelper.Destroy(Node);
            });
    }

    protected virtual void OnHide() { }

    protected override void OnUpdate()
    {
        if (!IsHiding && SoleButton is { } button && EnterPresses.Answer(button, openingFrame))
            button.Click();
    }

    protected virtual void OnShow() { }

    private void giveKeysBack()
    {
        if (
            fieldBeneath is { IsAlive: true } field
            && (Keyboard.Focused is not { IsAlive: true } focused || focused.IsWithin(Node))
        )
            field.FocusAtEnd();
    }
}
