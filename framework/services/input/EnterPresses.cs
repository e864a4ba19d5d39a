namespace Orvo.UI;

/// <summary>Marks the one button of a popup: Enter presses it while it takes input and nothing lies in front of it.</summary>
public sealed class EnterPresses : Component
{
    private long shownFrame;

    protected override void OnEnable() => shownFrame = Clock.Frame;

    protected override void OnUpdate()
    {
        // The Enter that brought the popup about is not one that answers it.
        if (
            Clock.Frame > shownFrame
            && Keyboard.WentDown(Key.Enter)
            && Node.Get<Button>() is { AcceptsInput: true } button
            && !HitTest.IsCovered(Node)
        )
            button.Click();
    }
}
