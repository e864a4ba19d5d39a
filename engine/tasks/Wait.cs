namespace Orvo.Engine;

/// <summary>
/// A pause that a task can yield. A task may also yield null (the next frame), an <see cref="Operation"/>, a
/// <see cref="Routine"/>, or another iterator, which then runs to its end as part of the task.
/// </summary>
public sealed class Wait
{
    private Wait(float duration) => Duration = duration;

    /// <summary>Until this frame's updates and layout are done.</summary>
    public static Wait EndOfFrame { get; } = new(0);

    internal float Duration { get; }

    /// <summary>Scaled game time; even zero seconds last until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(seconds);
}
