namespace Ostralbum.Scenes.Dashboard.Views.Base.DragAndDrop;

/// <summary>Lights a drop zone up: a little under the pointer, and fully while it would take a dragged sticker.</summary>
public sealed class DropZoneGlow(Graphic glow) : Component, IHoverHandler, ICursorSource
{
    private const float InvitingAlpha = 0.25f;
    private const float HoverAlpha = 0.5f;
    private const float AlphaPerSecond = 7;

    private PointerEvent? pointer;

    public CursorShape Cursor => CursorShape.Hand;

    /// <summary>Whether a sticker is being dragged, anywhere.</summary>
    public bool IsInviting { get; set; }

    public void OnPointerEnter(PointerEvent pointer) => this.pointer = pointer;

    public void OnPointerExit(PointerEvent pointer) => this.pointer = null;

    protected override void OnEnable() => glow.Alpha = 0;

    protected override void OnDisable() => pointer = null;

    protected override void OnUpdate()
    {
        var target =
            pointer is null ? (IsInviting ? InvitingAlpha : 0)
            : IsInviting || Mouse.IsDown ? 1
            : HoverAlpha;
        var step = AlphaPerSecond * Clock.DeltaTime;
        glow.Alpha = Math.Clamp(target, glow.Alpha - step, glow.Alpha + step);
    }
}
