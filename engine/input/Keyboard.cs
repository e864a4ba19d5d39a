namespace Orvo.Engine;

/// <summary>The keys of this frame, and the node that has the focus.</summary>
public static class Keyboard
{
    /// <summary>The modifiers that were held with the latest key.</summary>
    public static KeyModifiers Modifiers => router.Modifiers;

    public static Node? Focused => router.Focused;

    public static Node? PreviouslyFocused => router.PreviouslyFocused is { IsAlive: true } node ? node : null;

    private static KeyboardRouter router => Runtime.Current.Input.Keyboard;

    /// <summary>Whether the key was pressed in this frame. The repeats of a held key do not count.</summary>
    public static bool WentDown(Key key) => router.WentDown(key);

    /// <summary>Whether the key was pressed or repeated in this frame: for what moves, such as the focus, not what acts.</summary>
    public static bool WentDownOrRepeated(Key key) => router.WentDownOrRepeated(key);

    /// <summary>Gives the focus to a node that can take it, or to nothing.</summary>
    public static void Focus(Node? node) => router.Focus(node);

    /// <summary>The nodes that could take the focus now, in drawing order, without those under a modal.</summary>
    public static List<Node> FocusOrder() =>
        Runtime
            .Current.Root.Subtree(includeInactive: false)
            .FindAll(static node => KeyboardRouter.CanFocus(node) && !HitTest.IsCovered(node));
}
