/*
 * Pairs a getter and a setter with the blend that suits their type, and makes a tween that starts
 * playing at once. Killing goes through the same Runtime.Current.Motion that playing tweens join,
 * and matches targets by reference.
 */
namespace Orvo.Engine;

/// <summary>Tweens of plain values, and killing tweens.</summary>
public static class Tweens
{
    /// <summary>
    /// The getter returns a constant, so the start is fixed here and not read at the first run.
    /// </summary>
    public static Tween<float> Value(float from, float to, float duration, Action<float> write) =>
        Value(() => from, write, to, duration);

    /// <summary>
    /// The blend is not clamped: from 0 to 10, an ease that gives 1.1 writes 11.
    /// </summary>
    public static Tween<float> Value(Func<float> read, Action<float> write, float to, float duration) =>
        new(read, write, to, duration, float.Lerp);

    public static Tween<Vector2> Value(Func<Vector2> read, Action<Vector2> write, Vector2 to, float duration) =>
        new(read, write, to, duration, Vector2.Lerp);

    public static Tween<Vector3> Value(Func<Vector3> read, Action<Vector3> write, Vector3 to, float duration) =>
        new(read, write, to, duration, Vector3.Lerp);

    public static Tween<Color> Value(Func<Color> read, Action<Color> write, Color to, float duration) =>
        new(read, write, to, duration, Color.Lerp);

    public static Tween<Quaternion> Value(
        Func<Quaternion> read,
        Action<Quaternion> write,
        Quaternion to,
        float duration
    ) => new(read, write, to, duration, Rotations.Blend);

    /// <summary>Kills the playing tweens of a target. Paused ones and members of sequences are spared.</summary>
    public static void Kill(object target) => Runtime.Current.Motion.Kill(tween => tween.Target == target);

    public static void KillAll() => Runtime.Current.Motion.Kill(static _ => true);

    public static void KillTweens(this Node node) => Kill(node);

    public static void KillTweens(this Component component) => Kill(component);

    /// <summary>
    /// For returns the base type, so the tween itself is handed back to keep AsFrom within reach.
    /// </summary>
    internal static Tween<T> Of<T>(this Tween<T> tween, object target)
        where T : struct
    {
        tween.For(target);
        return tween;
    }
}
