/*
 * Delays become EngineDeferred timers that are started before they are handed out, so callers
 * never call Start themselves. Debounce objects receive this instance. Throttling has no mechanism
 * of its own: it is a debounce whose maximum wait equals its wait.
 */
namespace Orvo.Async;

/// <summary>Makes timers that run on the task runner.</summary>
public sealed class Timing : ITiming
{
    public IDeferred After(float seconds, Action callback)
    {
        var timer = new EngineDeferred(seconds, callback);
        timer.Start();
        return timer;
    }

    public IDeferred Every(float seconds, Action callback)
    {
        // Without a wait in between, the timer would call back for ever inside this call.
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);

        var timer = new EngineDeferred(seconds, null);
        // The callback is set after construction because it refers to the timer itself. Each new
        // wait begins when the callback returns, so its running time adds to the interval.
        timer.Callback = () =>
        {
            callback();
            // Start clears Finished but not Aborted, so this test is what lets a callback stop its
            // own timer.
            if (!timer.Aborted)
                timer.Start();
        };
        timer.Start();
        return timer;
    }

    public IDebounce<T> Debounce<T>(
        Action<T> func,
        float wait,
        float? maxWait = null,
        bool leading = false,
        bool trailing = true
    ) => new EngineDebounce<T>(this, func, wait, leading, trailing, maxWait);

    public IDebounce<T, V> Debounce<T, V>(
        Action<T, V> func,
        float wait,
        float? maxWait = null,
        bool leading = false,
        bool trailing = true
    ) => new EngineDebounce<T, V>(this, func, wait, leading, trailing, maxWait);

    public IDebounce<T> Throttle<T>(Action<T> func, float wait, bool leading = true, bool trailing = true) =>
        Debounce(func, wait, wait, leading, trailing);

    public IDebounce<T, V> Throttle<T, V>(Action<T, V> func, float wait, bool leading = true, bool trailing = true) =>
        Debounce(func, wait, wait, leading, trailing);
}
