/*
 * Supplies the hooks that ButtonStates runs on a change of state: AllOut first, then the one for
 * the state entered. Each entry hook sets the sprite and the enabled look through show, then moves
 * the target relative to its captured resting pose.
 */
namespace Ostralbum.Look;

/// <summary>The answer to the pointer of a button that is a picture: it lifts, sinks and swaps its sprite.</summary>
public sealed class AnimatedButtonStates : ButtonStates
{
    public Picture? ImageTarget;
    public Node AnimationTarget = null!;
    public Sprite? Highlighted;
    public Sprite? Pressed;
    public Sprite? Disabled;
    public float MoveOnHighlighted = 5;
    public float ScaleOnHighlighted = 1.05f;
    public float MoveOnPressed = -2.5f;
    public float ScaleOnPressed = 0.975f;
    public List<Node> DeactivateWhileDisabled = [];
    public List<Graphic> RecolorWhileDisabled = [];
    public Color DisabledColor = new(0.5f, 0.5f, 0.5f);
    public Color EnabledColor = Color.White;

    /// <summary>Captures the resting pose only after the first layout has placed the target.</summary>
    public bool CacheAnimationTargetLate;

    private Sprite? idle;
    private RestingPose? pose;

    protected override void OnStart()
    {
        // The sprite and the pose are taken before the base start, which may enter Disabled at
        // once and so run DisabledIn.
        idle = ImageTarget?.Sprite;
        if (CacheAnimationTargetLate)
            StartTask(captureLate());
        else
            pose = new RestingPose(AnimationTarget);
        base.OnStart();
    }

    protected override void IdleIn()
    {
        show(idle, enabled: true);
        pose?.TweenTo(0, Ease.OutCirc, 1, Ease.OutCirc, 1);
    }

    protected override void HighlightedIn()
    {
        show(Highlighted, enabled: true);
        pose?.TweenTo(MoveOnHighlighted, Ease.OutCirc, ScaleOnHighlighted, Ease.OutBack, 0.3f);
    }

    protected override void PressedIn()
    {
        show(Pressed, enabled: true);
        pose?.TweenTo(MoveOnPressed, Ease.OutBack, ScaleOnPressed, Ease.OutBack, 0.2f);
    }

    protected override void DisabledIn()
    {
        show(Disabled, enabled: false);
        pose?.Restore();
    }

    /// <summary>
    /// Stops the movement of the state being left, so that it can't compete with the tween that the
    /// next state starts.
    /// </summary>
    protected override void AllOut() => AnimationTarget.KillTweens();

    private IEnumerator captureLate()
    {
        // Until this point the pose is null, so state changes swap sprites and colours but move
        // nothing.
        yield return Wait.EndOfFrame;
        pose = new RestingPose(AnimationTarget);
    }

    private void show(Sprite? sprite, bool enabled)
    {
        DeactivateWhileDisabled.ForEach(node => node.Active = enabled);
        // Enabling paints EnabledColor over these graphics; their own earlier colours are not
        // remembered.
        RecolorWhileDisabled.ForEach(graphic => graphic.Color = enabled ? EnabledColor : DisabledColor);
        // A state without a sprite shows the one found at the start.
        ImageTarget?.Sprite = sprite ?? idle;
    }
}
