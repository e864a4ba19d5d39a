namespace Orvo.Engine;

/// <summary>Keeps the keyboard focus and passes keys and text to it.</summary>
internal sealed class KeyboardRouter
{
    private readonly HashSet<Key> keysOfFrame = [];
    private readonly HashSet<Key> repeatsOfFrame = [];

    public KeyModifiers Modifiers { get; private set; }
    public Node? Focused { get; private set; }
    public Node? PreviouslyFocused { get; private set; }

    private bool focusIsCovered => Focused is { IsAlive: true } && HitTest.IsCovered(Focused);

    public static bool CanFocus(Node? node) => Events.Handler<IFocusable>(node) is { CanFocus: true };

    public bool WentDown(Key key) => keysOfFrame.Contains(key);

    public bool WentDownOrRepeated(Key key) => keysOfFrame.Contains(key) || repeatsOfFrame.Contains(key);

    public void BeginFrame()
    {
        keysOfFrame.Clear();
        repeatsOfFrame.Clear();
        if (Focused is { ActiveInHierarchy: false })
            Focus(null);
    }

    /// <summary>A repeat of a held key reaches the focused node, but does not count as the key going down.</summary>
    public void Press(Key key, KeyModifiers modifiers, bool isRepeat)
    {
        Modifiers = modifiers;
        (isRepeat ? repeatsOfFrame : keysOfFrame).Add(key);
        Send(field => field.OnKey(key, modifiers, isRepeat));
    }

    public void Send(Action<IFocusable> call)
    {
        if (!focusIsCovered)
            Events.Send(Focused, call);
    }

    /// <summary>
    /// Moves the focus for a press on a node. A field under a modal, or one whose own button is pressed, keeps it
    /// unless another takes it.
    /// </summary>
    public void FocusAt(Node? hit)
    {
        var target = Events.FindTarget<IFocusable>(hit);
        if (CanFocus(target) || !(focusIsCovered || keepsFocusAt(hit)))
            Focus(target);
    }

    private bool keepsFocusAt(Node? hit) =>
        hit is not null && Events.Handler<IFocusable>(Focused)?.KeepsFocusAt(hit) == true;

    public void Focus(Node? node)
    {
        var next = CanFocus(node) ? node : null;
        var last = Focused;
        if (next == last)
            return;

        Focused = next;
        PreviouslyFocused = last ?? PreviouslyFocused;
        // A field that was hidden while it had the focus must hear of the loss too.
        if (last is { IsAlive: true })
            last.GetAll<IFocusable>().ForEach(static field => Log.Guard(field.OnBlur));
        Events.Send<IFocusable>(next, static field => field.OnFocus());
    }
}
