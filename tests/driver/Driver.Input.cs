namespace Orvo.Testing;

public partial class Driver
{
    private const float RestingPixelsPerFrame = 2;

    // Where on a node the pointer is tried, as shares of its width and height.
    private static readonly float[] aims = [0.5f, 0.25f, 0.75f, 0.05f, 0.95f];

    /// <summary>The screen point at the middle of a node.</summary>
    public Vector2 CenterOf(Node node) => PointOn(node, 0.5f, 0.5f);

    /// <summary>The screen point at a share of a node's width and height, from its bottom left.</summary>
    public Vector2 PointOn(Node node, float x, float y)
    {
        Runtime.MakeCurrent();
        return node.LocalToScreen(node.Rect.Min + node.Rect.Size * new Vector2(x, y));
    }

    /// <summary>Whether a click would get through to the node now.</summary>
    public bool CanReach(Node node) => aimAt(node) is not null;

    /// <summary>Plays until the node rests and can be reached, then clicks it. Fails when it stays covered.</summary>
    public void Click(Node node) => Click(reach(node));

    /// <summary>Clicks the first node with the name that can be reached, waiting for one if need be.</summary>
    public void Click(string name) => Click(reach(() => FindAll(name), $"a node \"{name}\""));

    /// <summary>Clicks the first label with the text that can be reached, waiting for one if need be.</summary>
    public void ClickText(string text) => Click(reach(() => labelsWith(text), $"the text \"{text}\""));

    /// <summary>Clicks whatever is at a screen point, at once.</summary>
    public void Click(Vector2 point)
    {
        Press(point);
        Release();
    }

    public void Hover(Node node) => MoveTo(reach(node));

    /// <summary>Moves the pointer in a straight line, pressed or not.</summary>
    public void MoveTo(Vector2 point, float seconds = 0)
    {
        var input = Runtime.Input;
        var from = Mouse.Position;
        var frames = Math.Max(framesIn(seconds), 1);
        for (var frame = 1; frame <= frames; frame++)
        {
            input.MovePointer(Vector2.Lerp(from, point, (float)frame / frames));
            Step();
        }
    }

    public void Press(Node node) => Press(reach(node));

    public void Press(Vector2 point)
    {
        Runtime.Input.MovePointer(point);
        play(input => input.Press());
    }

    public void Release() => play(input => input.Release());

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.3f)
    {
        Press(from);
        MoveTo(to, seconds);
        Release();
    }

    public void Drag(Node node, Vector2 to, float seconds = 0.3f) => Drag(reach(node), to, seconds);

    public void Drag(Node node, Node onto, float seconds = 0.3f) => Drag(reach(node), CenterOf(onto), seconds);

    /// <summary>Turns the wheel over a node; positive notches are away from the player.</summary>
    public void Wheel(Node node, float notches)
    {
        Hover(node);
        play(input => input.Scroll(new(0, notches)));
    }

    /// <summary>Types into whatever has the keyboard focus.</summary>
    public void Type(string text) => play(input => input.Type(text));

    /// <summary>Clicks a field and types over what it holds.</summary>
    public void Fill(Node field, string text)
    {
        Click(field);
        PressKey(Key.A, KeyModifiers.Control);
        PressKey(Key.Backspace);
        Type(text);
    }

    public void PressKey(Key key, KeyModifiers modifiers = KeyModifiers.None) =>
        play(input => input.PressKey(key, modifiers));

    /// <summary>One repeat of a key that is held down, as the system sends it.</summary>
    public void RepeatKey(Key key) => play(input => input.PressKey(key, isRepeat: true));

    /// <summary>Holds a key down, which the system repeats 30 times a second after half a second, as a keyboard does.</summary>
    public void HoldKey(Key key, float seconds)
    {
        PressKey(key);
        Wait(0.5f);
        for (var held = 0.5f; held < seconds; held += 1 / 30f)
        {
            RepeatKey(key);
            Wait(1 / 30f);
        }
    }

    /// <summary>Another window comes to the front.</summary>
    public void LoseFocus()
    {
        Runtime.Platform.SetFocused(false);
        play(input => input.CancelPress());
    }

    private void play(Action<InputQueue> action)
    {
        action(Runtime.Input);
        do Step();
        while (!runtime.Input.IsEmpty);
    }

    private Vector2 reach(Node node) => reach(() => [node], $"\"{node.Path}\"");

    private Vector2 reach(Func<List<Node>> candidates, string what)
    {
        Vector2? previous = null;
        for (var frames = framesIn(DefaultBound); frames >= 0; frames--)
        {
            var point = candidates().Select(aimAt).FirstOrDefault(aim => aim is not null);
            if (point is { } now && previous is { } before && Vector2.Distance(now, before) < RestingPixelsPerFrame)
                return now;
            previous = point;
            Step();
        }
        throw failure($"Could not reach {what} in {DefaultBound} s: {obstacle(candidates().FirstOrDefault())}.");
    }

    private Vector2? aimAt(Node node)
    {
        Runtime.MakeCurrent();
        if (node is not { IsAlive: true, ActiveInHierarchy: true } || !CanvasGroup.AllowsInteraction(node))
            return null;
        var control = controlOf(node);
        foreach (var point in aims.SelectMany(_ => aims, (y, x) => PointOn(node, x, y)))
        {
            // A caption takes no hits, but the control that it is on does.
            if (
                HitTest.Top(point)?.Node is { } hit
                && (hit.IsWithin(node) || (control is not null && controlOf(hit) == control))
            )
                return point;
        }
        return null;
    }

    private string obstacle(Node? node) =>
        node switch
        {
            null => "there is none",
            { IsAlive: false } => "it is destroyed",
            { ActiveInHierarchy: false } => "it is inactive",
            _ when !CanvasGroup.AllowsInteraction(node) => "a group above it is not interactable",
            _ when CanReach(node) => "it does not come to rest",
            _ when HitTest.Top(CenterOf(node)) is { } cover => $"the pointer hits \"{cover.Node.Path}\" instead",
            _ => $"nothing takes hits at {CenterOf(node)}",
        };

    private static Node? controlOf(Node node) =>
        Events.FindTarget<IClickHandler>(node)
        ?? Events.FindTarget<IPressHandler>(node)
        ?? Events.FindTarget<IDragHandler>(node);
}
