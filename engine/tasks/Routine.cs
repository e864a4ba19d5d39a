using System.Collections;

namespace Orvo.Engine;

/// <summary>A running task: an iterator that the scheduler resumes whenever its wait is over.</summary>
public sealed class Routine : Operation
{
    // Frame times are floats, so sixty sixtieths can fall just short of a second.
    private const double TimeTolerance = 1e-6;

    private readonly Stack<IEnumerator> iterators = new();
    private object? awaited;
    private long yieldFrame;
    private double dueTime;

    internal Routine(IEnumerator iterator) => iterators.Push(iterator);

    internal bool AwaitsEndOfFrame => awaited == Wait.EndOfFrame;

    /// <summary>Ends the task; no further step of it runs.</summary>
    public void Stop() => Complete();

    internal bool IsDue(FrameTime time) =>
        time.Frame > yieldFrame
        && awaited switch
        {
            Wait => !AwaitsEndOfFrame && time.Game + TimeTolerance >= dueTime,
            Operation operation => operation.IsDone,
            _ => true,
        };

    internal void Resume()
    {
        try
        {
            runToNextWait();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    private void runToNextWait()
    {
        while (!IsDone && iterators.TryPeek(out var iterator))
        {
            if (!iterator.MoveNext())
            {
                iterators.Pop();
            }
            else if (iterator.Current is IEnumerator inner)
            {
                iterators.Push(inner);
            }
            else
            {
                var time = Runtime.Current.Time;
                awaited = iterator.Current;
                yieldFrame = time.Frame;
                dueTime = time.Game + (awaited is Wait wait ? wait.Duration : 0);
                return;
            }
        }
        Complete();
    }
}
