namespace Orvo.Engine;

/// <summary>Something the player operates. It has behaviour only; a look listens to <see cref="StateChanged"/>.</summary>
public abstract class Control : Component, IHoverHandler, IPressHandler, IFocusable, ICursorSource
{
    /// <summary>Raised whenever the control should look different.</summary>
    public event Action<ControlState>? StateChanged;

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            if (!value && IsSelected)
                Keyboard.Focus(null);
            refreshState();
        }
    } = true;

    /// <summary>Whether the control and all canvas groups above it allow input.</summary>
    public bool AcceptsInput => Interactable && IsActiveAndEnabled && CanvasGroup.AllowsInteraction(Node);

    public bool IsHovered { get; private set; }

    public bool IsPressed { get; private set; }

    /// <summary>Whether the control has the keyboard focus.</summary>
    public bool IsSelected { get; private set; }

    public ControlState State { get; private set; }

    // A clicked button that kept the focus would fire again on the next Enter, so only the keyboard gives it.
    public virtual bool CanFocus => AcceptsInput && !Mouse.WentDown;

    public virtual bool KeepsFocusAt(Node hit) => false;

    public CursorShape Cursor => AcceptsInput ? ActiveCursor : CursorShape.Arrow;

    protected virtual CursorShape ActiveCursor => CursorShape.Hand;

    public void OnPointerEnter(PointerEvent pointer)
    {
        IsHovered = true;
        refreshState();
    }

    public void OnPointerExit(PointerEvent pointer)
    {
        IsHovered = false;
        refreshState();
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        IsPressed = AcceptsInput;
        refreshState();
        if (IsPressed)
            OnPressed(pointer);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        IsPressed = false;
        refreshState();
    }

    public virtual void OnFocus()
    {
        IsSelected = true;
        refreshState();
        Node.Parent?.GetInParents<ScrollView>()?.Reveal(Node);
    }

    public virtual void OnBlur()
    {
        IsSelected = false;
        refreshState();
    }

    public virtual void OnKey(Key key, KeyModifiers modifiers, bool isRepeat) { }

    public virtual void OnText(string text) { }

    public virtual void OnComposition(string text) { }

    protected virtual void OnPressed(PointerEvent pointer) { }

    protected void RaiseStateChanged() => StateChanged?.Invoke(State);

    protected override void OnWake() => (Get<Graphic>() ?? Node.Add<HitArea>()).TakesHits = true;

    protected override void OnDisable()
    {
        IsHovered = IsPressed = false;
        refreshState();
    }

    private void refreshState()
    {
        var state =
            !Interactable ? ControlState.Disabled
            : IsPressed ? ControlState.Pressed
            : IsSelected ? ControlState.Selected
            : IsHovered ? ControlState.Hovered
            : ControlState.Normal;
        if (state == State)
            return;
        State = state;
        RaiseStateChanged();
    }
}
