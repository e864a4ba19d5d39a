namespace Orvo.UI;

/// <summary>Moves the keyboard focus down with Tab, and up with Shift and Tab; a held Tab goes on moving it.</summary>
public sealed class EventSystemTabHandler : Component
{
    protected override void OnUpdate()
    {
        if (
            Keyboard.WentDownOrRepeated(Key.Tab)
            && findTarget(Keyboard.Modifiers.HasFlag(KeyModifiers.Shift)) is { } target
        )
            Keyboard.Focus(target);
    }

    private static Node? findTarget(bool upwards)
    {
        List<Node> order = [.. Keyboard.FocusOrder()];
        var current = order.FindIndex(node => node == Keyboard.Focused);
        if (upwards)
            return current > 0 ? order[current - 1] : order.Find(node => node == Keyboard.PreviouslyFocused);
        return order.HasItemAt(current + 1) ? order[current + 1] : order.First;
    }
}
