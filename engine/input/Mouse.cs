namespace Orvo.Engine;

/// <summary>The pointer, which is the game's single touch. Points are screen pixels, origin bottom left.</summary>
public static class Mouse
{
    public static Vector2 Position => router.State.Position;

    public static bool IsDown => router.IsDown;

    /// <summary>The pointer as its events see it, for an event that the game sends a node itself.</summary>
    public static PointerEvent Pointer => router.State;

    /// <summary>Whether the press began in this frame.</summary>
    public static bool WentDown => router.WentDown;

    /// <summary>Whether the player let go in this frame. A press that the system cancels does not count.</summary>
    public static bool WentUp => router.WentUp;

    /// <summary>How many pixels a press must move to become a drag.</summary>
    public static int DragThreshold
    {
        get => router.DragThreshold;
        set => router.DragThreshold = value;
    }

    private static PointerRouter router => Runtime.Current.Input.Pointer;
}
