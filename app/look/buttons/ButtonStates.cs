namespace Ostralbum.Look;

/// <summary>Follows the pointer over a button or a toggle, and runs a hook whenever a state is left or entered.</summary>
public class ButtonStates : Component, IHoverHandler, IPressHandler
{
    private bool isOver;
    private Control? button;

    public enum State
    {
        Idle,
        Highlighted,
        Pressed,
        Disabled,
    }

    protected bool IsInteractable => button is { Interactable: true };

    private State state
    {
        get;
        set
        {
            // Before the start, the resting pose has not been captured yet.
            if (value == field || button is null)
                return;
            var previous = field;
            field = value;
            AllOut();
            run(previous, IdleOut, HighlightedOut, PressedOut, DisabledOut);
            run(value, IdleIn, HighlightedIn, PressedIn, DisabledIn);
        }
    }

    public void OnPointerEnter(PointerEvent pointer)
    {
        state = State.Highlighted;
        isOver = true;
    }

    public void OnPointerExit(PointerEvent pointer)
    {
        state = State.Idle;
        isOver = false;
    }

    public void OnPointerDown(PointerEvent pointer) => state = State.Pressed;

    public void OnPointerUp(PointerEvent pointer) => state = isOver ? State.Highlighted : State.Idle;

    protected override void OnStart()
    {
        button = Require<Control>();
        state = IsInteractable ? State.Idle : State.Disabled;
    }

    protected override void OnUpdate()
    {
        if (!IsInteractable)
            state = State.Disabled;
        else if (state == State.Disabled)
            state = State.Idle;
    }

    // A button that is hidden under the pointer never hears it leave.
    protected override void OnEnable()
    {
        isOver = false;
        state = State.Idle;
    }

    protected virtual void IdleOut() { }

    protected virtual void HighlightedOut() { }

    protected virtual void PressedOut() { }

    protected virtual void DisabledOut() { }

    protected virtual void IdleIn() { }

    protected virtual void HighlightedIn() { }

    protected virtual void PressedIn() { }

    protected virtual void DisabledIn() { }

    protected virtual void AllOut() { }

    private static void run(State state, params ReadOnlySpan<Action> hooks) => hooks[(int)state]();
}
