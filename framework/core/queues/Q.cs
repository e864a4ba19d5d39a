namespace Orvo.Queues;

/// <summary>Builds queue steps. Nothing runs until the step is played.</summary>
public static class Q
{
    public static Base Base(bool directFinishOnPlay) => new(directFinishOnPlay);

    public static Script Script(params IQueueable[] items) => new(items);

    /// <summary>A script that is dropped when its owner is destroyed.</summary>
    public static Script ScriptOf(Component owner, params IQueueable[] items) => new(items) { Owner = owner };

    public static Parallel Parallel(params IQueueable[] items) => new(items);

    public static Delegation Delegation(Action? what) => new(what);

    public static MotionStep Tween(Tween tween) => new(tween);

    public static QAnimation Animation(Timeline animation) => new(animation);

    public static Timeout Timeout(float seconds) => new(seconds);

    public static Yielding Yielding(object? instruction = null) => new(instruction);

    public static Lazy Lazy(Func<IQueueable> generator) => new(generator);

    public static Task Task(Action<Action> what) => new(what);
}
