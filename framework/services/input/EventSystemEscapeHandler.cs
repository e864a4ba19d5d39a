namespace Orvo.UI;

/// <summary>
/// Presses the close button of the front-most screen or popup when Escape goes down, as a click on it would. A popup
/// without one, such as an error, keeps Escape from what lies beneath it.
/// </summary>
public sealed class EventSystemEscapeHandler : Component
{
    protected override void OnUpdate()
    {
        if (Keyboard.WentDown(Key.Escape) && frontMost() is { } button)
            button.Click();
    }

    private static Button? frontMost()
    {
        List<Node> usable = [];
        foreach (var marker in Scene.FindAll<EscapeCloses>())
        {
            if (marker.Node.Get<Button>() is { AcceptsInput: true } && !HitTest.IsCovered(marker.Node))
                usable.Add(marker.Node);
        }
        return HitTest.FrontMost(usable)?.Get<Button>();
    }
}
