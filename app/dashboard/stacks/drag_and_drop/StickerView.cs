/*
 * Makes a pooled sticker draggable. A press moves it to the drag parent and lifts it, OnDrag only
 * sets a target, and OnLateUpdate eases the sticker towards it in each frame. A drop zone that
 * takes the sticker sets DropZone; without one, OnEndDrag plays the centre layout and
 * returnToHolder puts the sticker back under its old parent at its old index. Init must run each
 * time the widget is taken from the pool, after it has been given its parent, while the listeners
 * are added once, when it is built.
 */
using Ostralbum.Scenes.Dashboard.Views.Base;
using Ostralbum.Scenes.Dashboard.Views.Base.DragAndDrop;

namespace Ostralbum.Scenes.Dashboard.Views.Stacks;

/// <summary>A sticker that lifts when pressed, follows the pointer, and returns unless a drop zone takes it.</summary>
public sealed class StickerView : SimpleStickerView, Base.DragAndDrop.IStickerView, IDragHandler, ICursorSource
{
    private const float SelectionScaleAmount = 1.5f;
    private const float SelectionTweenTime = 0.1f;
    private const float HoverScale = 1.04f;
    private const float OverZoneScale = 0.5f;
    private const float LerpToPointerSpeed = 20;
    private const float VanishScale = 0.3f;
    private const float VanishTime = 0.3f;

    private readonly Signal playMyLayouter = new();
    private readonly Signal<StickerView> dragStartSignal = new();
    private readonly Signal<StickerView> dragEndSignal = new();
    private Node? originalParent;
    private Node dragParent = null!;
    private int siblingIndex;
    private bool dragging;
    private bool wasOverZone;
    private Vector3 dragPosition;
    private Vector3 dragTarget;

    [Inject]
    public IStackController StackController { get; set; } = null!;

    public int Index { get; set; }

    public IDropZone? DropZone { get; set; }

    public CursorShape Cursor => CursorShape.Hand;

    private Node lift => Ui.DragTweenTransform;

    private Node overlays => Ui.OverlaysGroup;

    public void Init(Sticker sticker, int index, Node dragParent, bool showOverlay)
    {
        Index = index;
        this.dragParent = dragParent;
        Fill(new DirectStickerInfo(sticker, Vector3.Zero, !StackController.Info.Album.HasSticker(sticker.id), null));
        // Remembered as the place to return to, so the caller must set the parent before calling
        // Init.
        originalParent = Me.Parent;
        // A reused widget may still be fading from FadeOverlay, and a running tween would pull the
        // alpha down again.
        Ui.OverlaysGroup.KillTweens();
        Ui.OverlaysGroup.Alpha = 1;
        DropZone = null;

        if (showOverlay)
            ShowOverlay(markNew: true, showShare: true);
        else
            HideOverlay();
    }

    public void AddPlayMyLayouterAction(Action action) => playMyLayouter.AddListener(action);

    public void AddDragActions(Action<StickerView> dragStart, Action<StickerView> dragEnd)
    {
        dragStartSignal.AddListener(dragStart);
        dragEndSignal.AddListener(dragEnd);
    }

    public void Vanish(Vector3 position)
    {
        Me.KillTweens();
        Ui.Group.KillTweens();
        Me.ScaleTo(VanishScale, VanishTime);
        Me.MoveTo(position, VanishTime);
        Ui.Group.FadeTo(0, VanishTime);
    }

    public void FadeOverlay()
    {
        Ui.OverlaysGroup.KillTweens();
        Ui.OverlaysGroup.FadeTo(0, VanishTime);
    }

    public override void OnPointerEnter(PointerEvent pointer) => scaleWrapper(HoverScale);

    public override void OnPointerExit(PointerEvent pointer) => scaleWrapper(1);

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);

        // A sticker that is caught on its way back has not left the drag parent yet.
        if (Me.Parent != dragParent)
            siblingIndex = Me.SiblingIndex;
        Me.SetParent(dragParent);
        Me.MoveToFront();
        SetInteractability(false);

        // Below 45 degrees the lift cancels the layout's rotation, so a Z of 30 is answered with
        // -30; from 45 on, the induced rotation is kept. tweenLift turns the overlays by the
        // opposite angles, here 30.
        var upright = Math.Abs(LayoutRotation.Z) < 45 ? -LayoutRotation : InducedRotation - LayoutRotation;
        tweenLift(SelectionScaleAmount, upright, SelectionTweenTime);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        var duration = dragging ? LayoutTime : SelectionTweenTime;
        tweenLift(1, Vector3.Zero, duration).OnComplete(returnToHolder);
        // After a drag it stays off here: the centre layout turns it on again for a sticker that
        // returns.
        if (!dragging)
            SetInteractability(true);
        scaleWrapper(1, duration);
        // Cleared last, since the duration and the check above still need it; from here on
        // OnLateUpdate leaves the position to the layout.
        dragging = wasOverZone = false;
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        ShowLabel(false);
        dragPosition = dragTarget = Me.Position;
        dragStartSignal.Dispatch(this);
    }

    public void OnDrag(PointerEvent pointer)
    {
        dragging = true;
        dragTarget = dragParent.ScreenToWorld(pointer.Position);

        // Over a drop zone the sticker sinks, as if about to be put down, and so lets the zone be seen.
        var isOverZone = pointer.Hit?.GetInParents<IDropZone>() is not null;
        // Only a change starts a tween, as scaleWrapper kills the running one and would begin
        // again with every drag event.
        if (isOverZone != wasOverZone)
            scaleWrapper(isOverZone ? OverZoneScale : 1);
        wasOverZone = isOverZone;
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (DropZone is null)
            playMyLayouter.Dispatch();
        dragEndSignal.Dispatch(this);
    }

    // In every frame, so that it catches up with a resting mouse; late, so that it wins over a layout still running.
    protected override void OnLateUpdate()
    {
        if (!dragging)
            return;

        // At 60 frames a second this covers a third of the remaining way per frame (20 / 60); from
        // 0.05 seconds per frame the cap of 1 puts the sticker right on the target instead of
        // beyond it.
        dragPosition = Vector3.Lerp(dragPosition, dragTarget, Math.Min(1, Clock.DeltaTime * LerpToPointerSpeed));
        Me.Position = dragPosition;
    }

    private void scaleWrapper(float scale, float duration = SelectionTweenTime)
    {
        MainAnimationWrapper.KillTweens();
        MainAnimationWrapper.ScaleTo(scale, duration);
    }

    private Tween tweenLift(float scale, Vector3 angles, float duration)
    {
        lift.KillTweens();
        overlays.KillTweens();
        lift.ScaleTo(scale, duration);
        overlays.RotateLocalTo(-angles, duration);
        return lift.RotateTo(angles, duration);
    }

    private void returnToHolder()
    {
        // Asked only when the tween is over: a sticker that a zone has taken by then stays in the
        // drag parent, and switchStack moves one dropped on the pile to its holder after the
        // layout.
        if (DropZone is not null)
            return;

        Me.SetParent(originalParent);
        Me.SiblingIndex = siblingIndex;
    }
}
