/*
 * Sits above the controls of a page and sorts pointer input into page drags and input for whatever
 * lies beneath. Presses, clicks and hovering are forwarded to the target that targetAt finds,
 * while a drag first releases and leaves that target and then runs the callback given to Init.
 * Init has to come before the first drag, as both callbacks start out null. The pressed and
 * hovered targets are remembered, so that each gets its matching release or exit.
 */
namespace Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.HotSpots;

/// <summary>An area that turns the page when dragged, and hands everything else to the control beneath it.</summary>
public sealed class HotSpotView : View, IPressHandler, IClickHandler, IClickRelay, IDragHandler, IHoverHandler
{
    private Action onBeginDragAction = null!;
    private Action onEndDragAction = null!;
    private bool isDragging;
    private bool betweenPointerDownAndBeginDrag;
    private bool preventNextBeginDrag;
    private PointerEvent? hoveringPointer;
    private Vector2? lastHoverPosition;
    private Node? hoveredTarget;
    private Node? pressedTarget;

    public void Init(Action onBeginDrag, Action onEndDrag) =>
        (onBeginDragAction, onEndDragAction) = (onBeginDrag, onEndDrag);

    /// <summary>
    /// Clearing the last position makes the next OnUpdate look for a target even if the pointer has
    /// not moved since its previous visit.
    /// </summary>
    public void OnPointerEnter(PointerEvent pointer) => (hoveringPointer, lastHoverPosition) = (pointer, null);

    public void OnPointerExit(PointerEvent pointer)
    {
        hoveringPointer = null;
        hover(null, pointer);
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        betweenPointerDownAndBeginDrag = true;
        preventNextBeginDrag = false;
        pressedTarget = targetAt(pointer.Position);
        Events.Send<IPressHandler>(pressedTarget, handler => handler.OnPointerDown(pointer));
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        betweenPointerDownAndBeginDrag = false;
        // The release goes to the control that was pressed, even if the pointer is over another
        // one by now.
        letGo(pointer);
    }

    public void OnClick(PointerEvent pointer)
    {
        if (!isDragging)
            Events.Send<IClickHandler>(targetAt(pointer.Position), handler => handler.OnClick(pointer));
    }

    public object? ReceiverAt(Vector2 screenPoint) => targetAt(screenPoint);

    public void OnBeginDrag(PointerEvent pointer)
    {
        betweenPointerDownAndBeginDrag = false;
        // The focus changed between press and drag. The flag is used up here, and OnPointerDown
        // clears one that no drag has used.
        if (preventNextBeginDrag)
        {
            preventNextBeginDrag = false;
            return;
        }
        isDragging = true;
        // The control beneath must not stay pressed or highlighted while the page moves, so it is
        // let go before the album takes over.
        letGo(pointer);
        hover(null, pointer);
        onBeginDragAction();
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        isDragging = false;
        onEndDragAction();
    }

    protected override void OnEnable() => Host.FocusChanged += onFocusChanged;

    protected override void OnDisable() => Host.FocusChanged -= onFocusChanged;

    protected override void OnUpdate()
    {
        // Polled, since the pointer can pass from one control to another without leaving this
        // area. A dragging or unmoved pointer costs no hit test.
        if (hoveringPointer is not { IsDragging: false } pointer || pointer.Position == lastHoverPosition)
            return;
        lastHoverPosition = pointer.Position;
        hover(targetAt(pointer.Position), pointer);
    }

    // The pointer may be anywhere when the focus returns, and that is no drag.
    private void onFocusChanged(bool hasFocus) => preventNextBeginDrag |= betweenPointerDownAndBeginDrag;

    private void letGo(PointerEvent pointer)
    {
        Events.Send<IPressHandler>(pressedTarget, handler => handler.OnPointerUp(pointer));
        // Forgotten at once, so that the pointer-up after a drag does not release the same control
        // twice.
        pressedTarget = null;
    }

    private void hover(Node? target, PointerEvent pointer)
    {
        if (target == hoveredTarget)
            return;
        Events.Send<IHoverHandler>(hoveredTarget, handler => handler.OnPointerExit(pointer));
        hoveredTarget = target;
        Events.Send<IHoverHandler>(target, handler => handler.OnPointerEnter(pointer));
    }

    /// <summary>
    /// Takes the first hit whose node names a live target. Graphics without a HitTargetMapping are
    /// passed over, this area's own included if it has none.
    /// </summary>
    private static Node? targetAt(Vector2 position)
    {
        foreach (var graphic in HitTest.All(position))
        {
            if (graphic.Node.Get<HitTargetMapping>() is { Target.IsAlive: true } mapping)
                return mapping.Target;
        }
        return null;
    }
}
