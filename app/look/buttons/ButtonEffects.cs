/*
 * Adds looks to the state changes that ButtonStates detects, with three independent settings for
 * appearance, movement and the effect after a click. The private properties overlay, resized and
 * swoosh return null when their setting is off, so the hooks can run the same steps in every mode.
 * On a change AllOut clears the old look, then the entry hook applies the new one. Clicks arrive
 * separately through OnClick.
 */
namespace Ostralbum.Look;

/// <summary>How a button answers the pointer: it lifts, sinks, lights up or swaps its picture, and may swoosh.</summary>
public sealed class ButtonEffects : ButtonStates, IClickHandler
{
    private const float TweenSeconds = 0.3f;

    private static readonly Color ColorHidden = Color.White.WithAlpha(0);

    public Picture? ImageTarget;
    public Sprite? DisabledSvg;
    public ChangeApperance ChangeButtonApperance = ChangeApperance.UseHighlightOverlay;
    public AnimationType ButtonAnimation = AnimationType.ResizeWithTween;
    public EffectAfterClick AfterClickEffect = EffectAfterClick.None;

    /// <summary>
    /// Set this before the start, since the resting pose is captured from it only then.
    /// </summary>
    public Node? Ani__Resize__Target;
    public float Ani__Resize__MoveOnHighlighted = 3;
    public float Ani__Resize__ScaleOnHighlighted = 1.025f;
    public float Ani__Resize__MoveOnPressed = -2;
    public float Ani__Resize__ScaleOnPressed = 0.985f;

    public Graphic? Apperance__Highlight__Image;
    public float Apperance__Highlight__AlphaHighlighted = 0.7f;
    public float Apperance__Highlight__AlphaPressed = 1;
    public Sprite? Apperance__ToggleImages__Highlighted;
    public Sprite? Apperance__ToggleImages__Pressed;

    public Graphic? AfterClick__Swoosh__Image;
    public Vector3 AfterClick__Swoosh__StartScale = new(0.15f, 1, 1);
    public Vector3 AfterClick__Swoosh__EndScale = Vector3.One;
    public float AfterClick__Swoosh__Duration = 0.5f;

    private RestingPose? pose;
    private Sprite? defaultImage;

    public enum ChangeApperance
    {
        None,
        UseHighlightOverlay,
        ToggleButtonImages,
    }

    public enum AnimationType
    {
        None,
        ResizeWithTween,
    }

    public enum EffectAfterClick
    {
        None,
        Swoosh,
    }

    private Graphic? overlay =>
        ChangeButtonApperance == ChangeApperance.UseHighlightOverlay ? Apperance__Highlight__Image : null;

    private Node? resized => ButtonAnimation == AnimationType.ResizeWithTween ? Ani__Resize__Target : null;

    private Graphic? swoosh => AfterClickEffect == EffectAfterClick.Swoosh ? AfterClick__Swoosh__Image : null;

    public void OnClick(PointerEvent pointer)
    {
        // IsInteractable is also false until the base start has found the control, so earlier
        // clicks have no effect.
        if (swoosh is not { } image || !IsInteractable)
            return;
        // Begins again from opaque white at the start scale, so a second click within the half
        // second restarts the swoosh.
        resetSwoosh(image, Color.White, AfterClick__Swoosh__StartScale);
        image.TintTo(ColorHidden, AfterClick__Swoosh__Duration).Eased(Ease.OutCubic);
        image.Node.ScaleTo(AfterClick__Swoosh__EndScale, AfterClick__Swoosh__Duration).Eased(Ease.OutCubic);
    }

    protected override void OnStart()
    {
        // Must come before the base start: a button that begins disabled runs DisabledIn from
        // there, which needs both the default sprite and the pose.
        defaultImage = ImageTarget?.Sprite;
        pose = resized is { } target ? new RestingPose(target) : null;
        swoosh?.Color = ColorHidden;
        base.OnStart();
    }

    protected override void AllOut()
    {
        // Every change darkens the overlay first; only the highlighted and pressed states light it
        // again through light, so idle and disabled need no step for it.
        overlay?.Alpha = 0;
        resized?.KillTweens();
    }

    protected override void IdleIn()
    {
        ImageTarget?.Sprite = defaultImage;
        pose?.TweenTo(0, Ease.OutCirc, 1, Ease.OutCirc, TweenSeconds);
    }

    protected override void HighlightedIn()
    {
        light(Apperance__Highlight__AlphaHighlighted, Apperance__ToggleImages__Highlighted);
        lift(Ani__Resize__MoveOnHighlighted, Ani__Resize__ScaleOnHighlighted);
    }

    protected override void PressedIn()
    {
        light(Apperance__Highlight__AlphaPressed, Apperance__ToggleImages__Pressed);
        lift(Ani__Resize__MoveOnPressed, Ani__Resize__ScaleOnPressed);
    }

    protected override void DisabledIn()
    {
        clearSharedSwoosh();
        // The disabled sprite applies in every appearance mode, which is why IdleIn puts the
        // default back without checking the mode.
        ImageTarget?.Sprite = DisabledSvg ?? defaultImage;
        pose?.Restore();
    }

    private void light(float alpha, Sprite? image)
    {
        // Has to precede the new alpha, because the reset makes the image transparent.
        clearSharedSwoosh();
        overlay?.Alpha = alpha;
        // Only one of the two arguments takes effect: the alpha needs the overlay mode, the sprite
        // this one.
        if (ChangeButtonApperance == ChangeApperance.ToggleButtonImages)
            ImageTarget?.Sprite = image ?? defaultImage;
    }

    private void lift(float offset, float scale) =>
        pose?.TweenTo(offset, Ease.OutCirc, scale, Ease.OutBack, TweenSeconds);

    private void clearSharedSwoosh()
    {
        // One graphic may serve as both highlight and swoosh. A swoosh still running would go on
        // changing its colour and scale, so it is stopped and the scale returned to one before the
        // graphic is used as a highlight.
        if (swoosh is { } image && image == overlay)
            resetSwoosh(image, ColorHidden, Vector3.One);
    }

    private static void resetSwoosh(Graphic image, Color color, Vector3 scale)
    {
        // The tint runs on the graphic and the scaling on its node, so both are stopped before the
        // values are set.
        Tweens.Kill(image);
        image.Node.KillTweens();
        image.Color = color;
        image.Node.LocalScale = scale;
    }
}
