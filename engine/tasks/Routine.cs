using System.Collections;

namespace Orvo.Engine;

/// <summary>
/// A running task: an iterator that the scheduler resumes whenever its wait is over. However the task ends, the
/// iterators that it runs are disposed once, innermost first, so that their <c>finally</c> blocks and <c>using</c>
/// declarations let go of what they hold.
/// </summary>
public sealed class Routine : Operation
{
    // Frame times are floats, so sixty sixtieths can fall just short of a second.
    private const double TimeTolerance = 1e-6;

    private readonly Stack<IEnumerator> iterators = new();
    private object? awaited;
    private long yieldFrame;
    private double dueTime;
    private bool isResuming;

    internal Routine(IEnumerator iterator) => iterators.Push(iterator);

    internal bool AwaitsEndOfFrame => awaited == Wait.EndOfFrame;

    /// <summary>Ends the task; no further step of it runs. A task that stops itself ends when its step returns.</summary>
    public void Stop()
    {
        Complete();
        if (!isResuming)
            disposeIterators();
    }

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
        isResuming = true;
        try
        {
            runToNextWait();
        }
        catch (Exception exception)
        {
            Complete();
            Log.Exception(exception);
        }
        finally
        {
            isResuming = false;
        }

        if (IsDone)
            disposeIterators();
    }

    private void runToNextWait()
    {
        while (!IsDone && iterators.TryPeek(out var iterator))
        {
            if (!iterator.MoveNext())
            {
                iterators.Pop();
                (iterator as IDisposable)?.Dispose();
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

    // Popping first keeps an iterator from being disposed twice, even when its clean-up stops the task again.
    private void disposeIterators()
    {
        while (iterators.TryPop(out var iterator))
        {
            if (iterator is IDisposable disposable)
                Log.Guard(disposable, static done => done.Dispose());
        }
    }
}
