namespace Orvo.Async;

/// <summary>
/// Passes on the first call of a burst, the last one, or both. A burst ends after a quiet wait; with a maximum wait, a
/// long burst also lets a call through that often.
/// </summary>
public abstract class EngineDebounceBase : IDebounce
{
    private readonly ITiming timing;
    private readonly float wait;
    private readonly float? maxWait;
    private readonly bool leading;
    private readonly bool trailing;
    private IDeferred? deferred;
    private float? lastCallTime;
    private float lastInvokeTime;
    private bool debounced;

    protected EngineDebounceBase(ITiming timing, float wait, bool leading, bool trailing, float? maxWait)
    {
        this.timing = timing;
        this.wait = Math.Max(wait, 0);
        this.maxWait = maxWait is { } limit ? Math.Max(limit, this.wait) : null;
        this.leading = leading;
        this.trailing = trailing;
    }

    private bool isTimerPending => deferred is { Finished: false };

    /// <summary>The time until a call may be passed on; zero or less when it may now.</summary>
    private float remainingWait
    {
        get
        {
            if (lastCallTime is not { } lastCall)
                return 0;

            var untilQuiet = wait - (Clock.RealTime - lastCall);
            return maxWait is { } limit ? Math.Min(untilQuiet, limit - (Clock.RealTime - lastInvokeTime)) : untilQuiet;
        }
    }

    public virtual void Abort()
    {
        deferred?.Abort();
        lastInvokeTime = 0;
        lastCallTime = null;
        dropCall();
    }

    public virtual void Flush()
    {
        if (isTimerPending)
            trailingEdge();
    }

    protected abstract void DoResetArgs();

    /// <summary>Runs the action with the latest arguments, which it forgets first.</summary>
    protected abstract void DoInvokeFunc();

    protected void Debounce()
    {
        var isDue = remainingWait <= 0;
        debounced = true;
        lastCallTime = Clock.RealTime;

        if (!isTimerPending)
        {
            if (isDue)
                leadingEdge();
            else
                startTimer(wait);
        }
        else if (isDue && maxWait is { } limit)
        {
            startTimer(limit);
            invoke();
        }
    }

    private void leadingEdge()
    {
        lastInvokeTime = Clock.RealTime;
        // The timer comes second: with no wait it expires at once, and would drop or take this call.
        if (leading)
            invoke();
        startTimer(wait);
    }

    private void trailingEdge()
    {
        deferred?.Abort();
        if (trailing)
            invoke();
        else
            dropCall();
    }

    private void startTimer(float seconds)
    {
        deferred?.Abort();
        deferred = timing.After(seconds, onTimerExpired);
    }

    private void onTimerExpired()
    {
        if (remainingWait > 0)
            startTimer(remainingWait);
        else
            trailingEdge();
    }

    private void dropCall()
    {
        debounced = false;
        DoResetArgs();
    }

    private void invoke()
    {
        if (!debounced)
            return;

        debounced = false;
        lastInvokeTime = Clock.RealTime;
        DoInvokeFunc();
    }
}
