namespace Orvo.Engine;

/// <summary>A click handler that passes a click on to the control that lies under the click's point.</summary>
public interface IClickRelay
{
    /// <summary>The control that a click at this screen point goes to, or null when none takes it.</summary>
    Node? ReceiverAt(Vector2 screenPoint);
}
