namespace Orvo.Engine;

/// <summary>A click handler that passes a click on to what lies under the click's point, a control or a link.</summary>
public interface IClickRelay
{
    /// <summary>What a click at this screen point goes to, or null when nothing takes it.</summary>
    object? ReceiverAt(Vector2 screenPoint);
}
