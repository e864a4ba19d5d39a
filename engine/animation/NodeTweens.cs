/*
 * Builds tweens that move, scale and turn a node by handing Tweens.Value a getter, a setter and an
 * end value, then marking the node as target through Of. That mark lets KillTweens find the tween
 * while it plays, and ends the tween once the node is no longer alive. A tween plays from the
 * moment it is made but reads its start only when it first runs, so changes to the node before
 * then count.
 */
namespace Orvo.Engine;

/// <summary>Tweens of a node's transform, in world space unless the name says otherwise. The node is their target.</summary>
public static class NodeTweens
{
    public static Tween<Vector3> MoveTo(this Node node, Vector3 to, float duration) =>
        Tweens.Value(() => node.Position, value => node.Position = value, to, duration).Of(node);

    /// <summary>
    /// The setter reads the position afresh at each step and replaces X alone, so changes that
    /// others make to Y and Z survive. It can run beside MoveYTo, whereas MoveTo writes all three.
    /// </summary>
    public static Tween<float> MoveXTo(this Node node, float to, float duration) =>
        Tweens
            .Value(() => node.Position.X, value => node.Position = node.Position with { X = value }, to, duration)
            .Of(node);

    public static Tween<float> MoveYTo(this Node node, float to, float duration) =>
        Tweens
            .Value(() => node.Position.Y, value => node.Position = node.Position with { Y = value }, to, duration)
            .Of(node);

    public static Tween<float> MoveZTo(this Node node, float to, float duration) =>
        Tweens
            .Value(() => node.Position.Z, value => node.Position = node.Position with { Z = value }, to, duration)
            .Of(node);

    public static Tween<Vector3> MoveLocalTo(this Node node, Vector3 to, float duration) =>
        Tweens.Value(() => node.LocalPosition, value => node.LocalPosition = value, to, duration).Of(node);

    public static Tween<float> MoveLocalYTo(this Node node, float to, float duration) =>
        Tweens
            .Value(
                () => node.LocalPosition.Y,
                value => node.LocalPosition = node.LocalPosition with { Y = value },
                to,
                duration
            )
            .Of(node);

    public static Tween<Vector2> MoveAnchoredTo(this Node node, Vector2 to, float duration) =>
        Tweens.Value(() => node.AnchoredPosition, value => node.AnchoredPosition = value, to, duration).Of(node);

    public static Tween<Vector3> ScaleTo(this Node node, Vector3 to, float duration) =>
        Tweens.Value(() => node.LocalScale, value => node.LocalScale = value, to, duration).Of(node);

    public static Tween<Vector3> ScaleTo(this Node node, float to, float duration) =>
        node.ScaleTo(new Vector3(to), duration);

    /// <summary>Turns the shortest way.</summary>
    public static Tween<Quaternion> RotateTo(this Node node, Quaternion to, float duration) =>
        Tweens.Value(() => node.Rotation, value => node.Rotation = value, to, duration).Of(node);

    /// <summary>
    /// The angles become one orientation up front, which keeps no count of whole turns. From 0 to
    /// 350 about one axis goes 10 degrees backwards, where SpinTo runs through all 350.
    /// </summary>
    public static Tween<Quaternion> RotateTo(this Node node, Vector3 angles, float duration) =>
        node.RotateTo(Euler.ToRotation(angles), duration);

    /// <summary>Turns the shortest way.</summary>
    public static Tween<Quaternion> RotateLocalTo(this Node node, Quaternion to, float duration) =>
        Tweens.Value(() => node.LocalRotation, value => node.LocalRotation = value, to, duration).Of(node);

    public static Tween<Quaternion> RotateLocalTo(this Node node, Vector3 angles, float duration) =>
        node.RotateLocalTo(Euler.ToRotation(angles), duration);

    /// <summary>Turns through the whole difference from the present angles, each read in [0, 360).</summary>
    public static Tween<Vector3> SpinTo(this Node node, Vector3 to, float duration) =>
        Tweens.Value(() => node.EulerAngles, value => node.EulerAngles = value, to, duration).Of(node);

    /// <summary>
    /// Angles mix as plain numbers, axis by axis: from 350, a target of 10 runs back through 340
    /// degrees, while 370 goes on by 20.
    /// </summary>
    public static Tween<Vector3> SpinLocalTo(this Node node, Vector3 to, float duration) =>
        Tweens.Value(() => node.LocalEulerAngles, value => node.LocalEulerAngles = value, to, duration).Of(node);
}
