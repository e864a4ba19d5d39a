/*
 * Turns queued pointer input into hover, press, click, drag, drop and wheel calls on nodes.
 * InputQueue calls BeginFrame, plays the input, then calls Track; a move only stores its position,
 * and hover and drag are worked out from the latest one. Press picks the targets of the whole
 * press, and endDrag clears them. Handlers all receive the same State object, which changes in
 * place, so its values hold only during the call.
 */
namespace Orvo.Engine;

/// <summary>Turns the pointer's moves and presses into the events of the nodes under it.</summary>
internal sealed class PointerRouter
{
    private const float DoubleClickSeconds = 0.4f;

    private readonly List<Node> hovered = [];
    private Node? clickTarget;
    private Node? pressHit;
    /// <summary>
    /// Hover and cursor go by this node, while presses and the wheel go by State.Hit.
    /// </summary>
    private Node? hoverHit;
    /// <summary>
    /// Kept after first use, so that the frames of a drag do not allocate a delegate each.
    /// </summary>
    private Action<IDragHandler>? sendDrag;
    private Vector2 lastDragPosition;
    /// <summary>
    /// Negative infinity keeps the first press from counting as a repeat.
    /// </summary>
    private float lastPressTime = float.NegativeInfinity;
    private bool isInWindow;
    private CursorShape cursor;

    public PointerEvent State { get; } = new();
    public int DragThreshold { get; set; } = 10;
    public bool IsDown { get; private set; }
    public bool WentDown { get; private set; }
    public bool WentUp { get; private set; }

    public void BeginFrame() => WentDown = WentUp = false;

    public void Move(Vector2 position)
    {
        State.Position = position;
        isInWindow = true;
    }

    /// <summary>
    /// A held press still hits nodes at the last known position, as trackHover also accepts IsDown.
    /// </summary>
    public void Leave() => isInWindow = false;

    public void Press()
    {
        if (IsDown)
            return;

        // Moves only store a position, so the hit must be refreshed before targets are chosen from
        // it.
        trackHover();
        // Each press is timed from the one before: presses at 0, 0.3 and 0.6 seconds count 1, 2,
        // 3. The distance must be read before PressPosition is overwritten below.
        var isRepeat = Clock.RealTime - lastPressTime < DoubleClickSeconds && !hasMovedSincePress;
        State.ClickCount = isRepeat ? State.ClickCount + 1 : 1;
        State.PressPosition = lastDragPosition = State.Position;
        pressHit = State.Hit;
        lastPressTime = Clock.RealTime;
        IsDown = WentDown = true;

        clickTarget = Events.FindTarget<IClickHandler>(State.Hit);
        State.Pressed = Events.FindTarget<IPressHandler>(State.Hit) ?? clickTarget;
        State.Dragged = Events.FindTarget<IDragHandler>(State.Hit);
        Runtime.Current.Input.Keyboard.FocusAt(State.Hit);
        Events.Send<IPressHandler>(State.Pressed, handler => handler.OnPointerDown(State));
    }

    public void Release()
    {
        if (!IsDown)
            return;

        // This may begin a drag, which can clear clickTarget, so it must come before the click is
        // decided.
        Track();
        WentUp = true;
        // Decided before OnPointerUp runs, since that handler may change the scene. The null check
        // keeps a press and release over nothing from matching.
        var isClick = clickTarget is not null && clickTarget == Events.FindTarget<IClickHandler>(State.Hit);
        endPress();
        if (isClick)
            Events.Send<IClickHandler>(clickTarget, handler => handler.OnClick(State));
        else if (State.IsDragging)
            Events.Send<IDropHandler>(Events.FindTarget<IDropHandler>(State.Hit), handler => handler.OnDrop(State));
        // Comes last, so that click and drop handlers still see the drag's state.
        endDrag();
    }

    /// <summary>
    /// Handlers still hear OnPointerUp and OnEndDrag, but WentUp stays false.
    /// </summary>
    public void Cancel()
    {
        if (!IsDown)
            return;
        endPress();
        endDrag();
    }

    public void Scroll(Vector2 notches)
    {
        trackHover();
        State.Wheel = notches;
        Events.Send<IWheelHandler>(Events.FindTarget<IWheelHandler>(State.Hit), handler => handler.OnWheel(State));
        State.Wheel = Vector2.Zero;
    }

    /// <summary>Follows the pointer. It runs in every frame, because things also move under a resting pointer.</summary>
    public void Track()
    {
        trackHover();
        trackDrag();
        trackCursor();
    }

    /// <summary>
    /// Straight distance from the press point, not path length: with a threshold of 10, a move by
    /// (6, 8) just counts.
    /// </summary>
    private bool hasMovedSincePress => Vector2.Distance(State.Position, State.PressPosition) >= DragThreshold;

    // Hover follows the pointer, not the drag: under a drag only its own node and the place that would take its drop
    // take the hover, while a press that is no drag still explores what it slides over.
    private void trackHover()
    {
        var (top, beneath) = isInWindow || IsDown ? HitTest.TopAndTaken(State.Position, passesHover) : default;
        State.Hit = top?.Node;
        var hit = hoverHit = beneath?.Node;

        for (var i = 0; i < hovered.Count; i++)
        {
            var node = hovered[i];
            if (hit is not null && hit.IsWithin(node))
                continue;
            // Stepping back makes the loop visit the node that slides into this index.
            hovered.RemoveAt(i--);
            Events.Send<IHoverHandler>(node, handler => handler.OnPointerExit(State));
        }

        var drop = State.IsDragging ? Events.FindTarget<IDropHandler>(hit) : null;
        for (var node = hit; node is not null; node = node.Parent)
        {
            if (hovered.Contains(node) || (State.IsDragging && !isReachedByDrag(node, drop)))
                continue;
            hovered.Add(node);
            Events.Send<IHoverHandler>(node, handler => handler.OnPointerEnter(State));
        }
    }

    /// <summary>
    /// The first part admits the pressed node and its ancestors; the second admits the drop node,
    /// its ancestors and what lies inside it.
    /// </summary>
    private bool isReachedByDrag(Node node, Node? drop) =>
        pressHit?.IsWithin(node) == true || (drop is not null && (node.IsWithin(drop) || drop.IsWithin(node)));

    private static bool passesHover(Graphic graphic) => graphic is HitArea { PassesHover: true };

    private void trackDrag()
    {
        // A resting pointer sends nothing, and once a drag has begun the threshold no longer
        // matters.
        if (State.Dragged is null || State.Position == lastDragPosition || !(State.IsDragging || hasMovedSincePress))
            return;

        // Measured from the press at first, so the first Delta includes the distance spent
        // reaching the threshold.
        State.Delta = State.Position - lastDragPosition;
        lastDragPosition = State.Position;
        if (!State.IsDragging)
            beginDrag();
        Events.Send<IDragHandler>(State.Dragged, sendDrag ??= handler => handler.OnDrag(State));
    }

    private void beginDrag()
    {
        State.IsDragging = true;
        Events.Send<IDragHandler>(State.Dragged, handler => handler.OnBeginDrag(State));

        // Dragging a list by one of its buttons lets go of that button.
        if (clickTarget != State.Dragged)
            clickTarget = null;
        if (State.Pressed != State.Dragged)
        {
            Events.Send<IPressHandler>(State.Pressed, handler => handler.OnPointerUp(State));
            // Cleared so that endPress does not send a second OnPointerUp.
            State.Pressed = null;
        }
    }

    private void endPress()
    {
        IsDown = false;
        Events.Send<IPressHandler>(State.Pressed, handler => handler.OnPointerUp(State));
    }

    private void endDrag()
    {
        if (State.IsDragging)
            Events.Send<IDragHandler>(State.Dragged, handler => handler.OnEndDrag(State));
        State.IsDragging = false;
        State.Pressed = State.Dragged = clickTarget = pressHit = null;
    }

    private void trackCursor()
    {
        // A drag keeps the cursor of its own node, whatever it passes over.
        var shape = cursorOver(State.IsDragging ? State.Dragged : hoverHit);
        if (shape != cursor)
            Host.SetCursor(cursor = shape);
    }

    /// <summary>
    /// The nearest node decides, and on one node a cursor source wins over a click handler.
    /// </summary>
    private static CursorShape cursorOver(Node? node)
    {
        for (; node is { IsAlive: true }; node = node.Parent)
        {
            if (Events.Handler<ICursorSource>(node) is { } source)
                return source.Cursor;
            if (Events.Handler<IClickHandler>(node) is not null)
                return CursorShape.Hand;
        }
        return CursorShape.Arrow;
    }
}
