namespace Orvo.Engine;

/// <summary>Takes the host's raw input and plays it to the scene at the start of the next frames, in order.</summary>
public sealed class InputQueue
{
    private readonly Queue<Entry> pending = new();

    public bool IsEmpty => pending.Count == 0;

    internal PointerRouter Pointer { get; } = new();

    internal KeyboardRouter Keyboard { get; } = new();

    /// <param name="position">Screen pixels, origin bottom left.</param>
    public void MovePointer(Vector2 position) => pending.Enqueue(new(null, false, position));

    public void LeaveWindow() => pending.Enqueue(new(Pointer.Leave, false));

    // A press, a release, Tab or Enter ends the frame's input, so the game has reacted to it before the next one comes.
    public void Press() => pending.Enqueue(new(Pointer.Press, true));

    public void Release() => pending.Enqueue(new(Pointer.Release, true));

    /// <summary>Ends a press without a click or a drop, as when the window loses the focus.</summary>
    public void CancelPress() => pending.Enqueue(new(Pointer.Cancel, true));

    public void Scroll(Vector2 notches) => pending.Enqueue(new(() => Pointer.Scroll(notches), false));

    /// <param name="isRepeat">The system repeats a key that is held down.</param>
    public void PressKey(Key key, KeyModifiers modifiers = KeyModifiers.None, bool isRepeat = false) =>
        pending.Enqueue(new(() => Keyboard.Press(key, modifiers, isRepeat), key is Key.Tab or Key.Enter));

    public void Type(string text) => pending.Enqueue(new(() => Keyboard.Send(field => field.OnText(text)), false));

    public void Compose(string text) =>
        pending.Enqueue(new(() => Keyboard.Send(field => field.OnComposition(text)), false));

    internal void Dispatch()
    {
        Pointer.BeginFrame();
        Keyboard.BeginFrame();
        while (pending.TryDequeue(out var next))
        {
            if (next.Play is null)
                Pointer.Move(next.Position);
            else
                next.Play();
            if (next.EndsFrame)
                break;
        }
        Pointer.Track();
    }

    // A move has no action: moves come in every frame of a drag, and must not allocate.
    private readonly record struct Entry(Action? Play, bool EndsFrame, Vector2 Position = default);
}
