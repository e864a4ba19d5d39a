namespace Orvo.UI;

/// <summary>Marks the one button of a popup: Enter presses it while it takes input and nothing lies in front of it.</summary>
public sealed class EnterPresses : Component
{
    private long shownFrame;

    protected override void OnEnable() => shownFrame = Clock.Frame;

    protected override void OnUpdate()
    {
        if (Node.Get<Button>() is { AcceptsInput: true } button && Answer(button, shownFrame))
            button.Click();
    }

    /// <summary>
    /// Whether Enter answers with the button of a popup that was shown in the given frame: a new press, not the Enter
    /// that brought the popup about, and nothing in front of the button.
    /// </summary>
    public static bool Answer(Button button, long shownFrame) =>
        Clock.Frame > shownFrame && Keyboard.WentDown(Key.Enter) && !HitTest.IsCovered(button.Node);
}
