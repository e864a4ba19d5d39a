/*
 * Passes on clicks and Enter presses that the base class accepts.
 */
namespace Orvo.Engine;

public sealed class Button : ClickControl
{
    public event Action? Clicked;

    public void RemoveClickListeners() => Clicked = null;

    protected override void Act() => Clicked?.Invoke();
}
