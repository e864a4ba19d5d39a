namespace Orvo.Engine;

/// <summary>The state of the pointer at the moment of an event. Points are screen pixels, origin bottom left.</summary>
public sealed class PointerEvent
{
    public Vector2 Position { get; internal set; }

    /// <summary>The movement since the last drag event.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>Notches of the wheel; y is positive away from the player.</summary>
    public Vector2 Wheel { get; internal set; }

    /// <summary>One for a single press, two for the second of a double click, and so on.</summary>
    public int ClickCount { get; internal set; }

    /// <summary>The front-most node under the pointer.</summary>
    public Node? Hit { get; internal set; }

    /// <summary>The node that took the current press.</summary>
    public Node? Pressed { get; internal set; }

    /// <summary>The node that gets the drag events of the current press.</summary>
    public Node? Dragged { get; internal set; }

    public bool IsDragging { get; internal set; }

    /// <summary>The click as it is now, with what it hit, for playing it later: its press is over by then.</summary>
    public PointerEvent Copy(Node? hit) =>
        new()
        {
            Position = Position,
            PressPosition = PressPosition,
            ClickCount = ClickCount,
            Hit = hit,
        };
}
