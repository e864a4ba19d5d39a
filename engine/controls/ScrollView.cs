namespace Orvo.Engine;

/// <summary>
/// A window onto a larger content, moved by dragging, the wheel or a bar. The content hangs from the window's top
/// left corner. Without a size of its own, the view asks layout for the size of its content.
/// </summary>
public sealed class ScrollView : Component, IMeasurable, IDragHandler, IWheelHandler
{
    private const float RestSpeed = 5;
    private const float RestDistance = 0.5f;
    private const float WheelSeconds = 0.06f;
    private const float VelocitySeconds = 0.05f;
    private const float OverscrollResistance = 0.5f;
    private const float MinHandleSize = 0.1f;

    private Vector2 speed;
    private Vector2 wheelDistance;
    private Vector2 dragOffset;
    private bool isDragging;
    private (Vector2 Offset, Vector2 Range) reported;

    private ScrollView(Node content, ScrollDirection direction)
    {
        Content = content;
        Horizontal = direction == ScrollDirection.LeftToRight;
        Vertical = !Horizontal;
    }

    /// <summary>Raised with the normalised position, once a frame at most, when the content moved or changed size.</summary>
    public event Action<Vector2>? Scrolled;

    public Node Viewport => Node;

    public Node Content { get; }

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; }

    public bool Inertia { get; set; } = true;

    /// <summary>The part of its speed that a flung content still has after a second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>About how many seconds the content takes to spring back from beyond an end. Zero makes the ends hard.</summary>
    public float Elasticity { get; set; } = 0.1f;

    /// <summary>How far one notch of the wheel scrolls.</summary>
    public float WheelStep { get; set; } = 120;

    /// <summary>Follows the view along the bar's direction, and hides while everything fits.</summary>
    public ScrollBar? Bar
    {
        get;
        set
        {
            field?.ValueChanged -= followBar;
            field = value;
            field?.ValueChanged += followBar;
        }
    }

    /// <summary>(0, 0) shows the bottom left of the content and (1, 1) its top right.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(progress(0), 1 - progress(1));
        set
        {
            Node.LayOutNow();
            jumpTo(new Vector2(value.X, 1 - value.Y) * range);
        }
    }

    /// <summary>1 at the top and 0 at the bottom.</summary>
    public float VerticalPosition
    {
        get => NormalizedPosition.Y;
        set => NormalizedPosition = NormalizedPosition with { Y = value };
    }

    public float PreferredWidth => Content.PreferredWidth;

    // How far the view has travelled from the top left of the content.
    private Vector2 offset
    {
        get => Content.AnchoredPosition * new Vector2(-1, 1);
        set => Content.AnchoredPosition = value * new Vector2(-1, 1);
    }

    private Vector2 range => Vector2.Max(Vector2.Zero, Content.Size - Node.Size);

    private Vector2 freeAxes =>
        new(Horizontal && range.X > RestDistance ? 1 : 0, Vertical && range.Y > RestDistance ? 1 : 0);

    /// <summary>Builds a masked view around a content, which is stretched across the direction of scrolling.</summary>
    public static ScrollView Around(Node content, ScrollDirection direction = ScrollDirection.TopToBottom)
    {
        var node = new Node("ScrollView").With(content);
        var view = node.Add(new ScrollView(content, direction));
        node.Add<HitArea>();
        node.Add<Mask>();
        content.Pivot = Anchor.TopLeft;
        content.AnchorMin = view.Vertical ? Anchor.TopLeft : Anchor.BottomLeft;
        content.AnchorMax = view.Vertical ? Anchor.TopRight : Anchor.TopLeft;
        content.SizeDelta *= view.Vertical ? Vector2.UnitY : Vector2.UnitX;
        return view;
    }

    public float PreferredHeight(float width) => Content.PreferredHeight(Horizontal ? Content.PreferredWidth : width);

    public void StopMovement() => speed = wheelDistance = Vector2.Zero;

    /// <summary>Scrolls just far enough to show a node of the content.</summary>
    public void Reveal(Node node)
    {
        Node.LayOutNow();
        var corners = node.WorldCorners();
        var (topLeft, bottomRight) = (inContent(corners[1]), inContent(corners[3]));
        jumpTo(clamp(Vector2.Min(topLeft, Vector2.Max(offset, bottomRight - Node.Size))));

        Vector2 inContent(Vector3 world) => Content.ToLocal(world).XY() * new Vector2(1, -1);
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        isDragging = CanvasGroup.AllowsInteraction(Node);
        dragOffset = offset;
        StopMovement();
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!isDragging)
            return;
        var moved = Node.ScreenToLocal(pointer.Position) - Node.ScreenToLocal(pointer.Position - pointer.Delta);
        dragOffset += moved * new Vector2(-1, 1) * freeAxes;

        // The further beyond an end, the less the content follows.
        var inside = clamp(dragOffset);
        var pull = (dragOffset - inside) * (Elasticity > 0 ? OverscrollResistance : 0);
        offset = inside + pull / (Vector2.One + Vector2.Abs(pull) / Vector2.Max(Node.Size, Vector2.One));
    }

    public void OnEndDrag(PointerEvent pointer) => isDragging = false;

    public void OnWheel(PointerEvent pointer)
    {
        if (!CanvasGroup.AllowsInteraction(Node))
            return;
        var notches = new Vector2(pointer.Wheel.X - (Vertical ? 0 : pointer.Wheel.Y), -pointer.Wheel.Y) * freeAxes;
        if (freeAxes == Vector2.Zero)
            Events.Send<IWheelHandler>(Events.FindTarget<IWheelHandler>(Node.Parent), outer => outer.OnWheel(pointer));
        speed = Vector2.Zero;
        wheelDistance = clamp(offset + wheelDistance + notches * WheelStep) - offset;
    }

    protected override void OnLateUpdate()
    {
        Node.LayOutNow();
        var seconds = Clock.RealDeltaTime;
        if (isDragging && seconds > 0)
            speed = Vector2.Lerp(speed, (offset - reported.Offset) / seconds, approach(seconds, VelocitySeconds));
        else
            offset = new(glide(0, seconds), glide(1, seconds));

        if (reported != (offset, range))
        {
            reported = (offset, range);
            Scrolled?.Invoke(NormalizedPosition);
        }
        showBar();
    }

    protected override void OnDisable()
    {
        isDragging = false;
        StopMovement();
    }

    private float glide(int axis, float seconds)
    {
        var position = offset[axis];
        var beyond = position - clamp(offset)[axis];
        if (beyond != 0)
        {
            speed[axis] *= 1 - approach(seconds, Elasticity / 4);
            var left = (beyond + speed[axis] * seconds) * (1 - approach(seconds, Elasticity));
            var isBack = Math.Abs(left) < RestDistance || left * beyond < 0;
            wheelDistance[axis] = 0;
            if (isBack)
                speed[axis] = 0;
            return clamp(offset)[axis] + (isBack ? 0 : left);
        }

        var keepsGliding = Inertia && Math.Abs(speed[axis]) > RestSpeed;
        speed[axis] *= keepsGliding ? MathF.Pow(DecelerationRate, seconds) : 0;
        var wheel = wheelDistance[axis];
        if (Math.Abs(wheel) > RestDistance)
            wheel *= approach(seconds, WheelSeconds);
        wheelDistance[axis] -= wheel;

        position += speed[axis] * seconds + wheel;
        return Elasticity > 0 && speed[axis] != 0 ? position : Math.Clamp(position, 0, range[axis]);
    }

    private void showBar()
    {
        if (Bar is null)
            return;
        var axis = axisOf(Bar);
        Bar.Node.Active = freeAxes[axis] > 0;
        Bar.Size = Math.Max(MinHandleSize, Node.Size[axis] / Math.Max(1, Content.Size[axis]));
        Bar.SetWithoutNotify(progress(axis));
    }

    private void followBar(float value)
    {
        if (Bar is not null)
            jumpTo(offset.WithElement(axisOf(Bar), value * range[axisOf(Bar)]));
    }

    private void jumpTo(Vector2 target)
    {
        StopMovement();
        offset = dragOffset = target;
    }

    private float progress(int axis) => range[axis] > 0 ? offset[axis] / range[axis] : 0;

    private Vector2 clamp(Vector2 position) => Vector2.Clamp(position, Vector2.Zero, range);

    private static int axisOf(ScrollBar bar) => bar.Direction == ScrollDirection.LeftToRight ? 0 : 1;

    /// <summary>The part of the way that an exponential approach covers in a frame.</summary>
    private static float approach(float seconds, float timeConstant) =>
        timeConstant > 0 ? 1 - MathF.Exp(-seconds / timeConstant) : 1;
}
