namespace Orvo.Async;

/// <summary>Timers in seconds of scaled game time.</summary>
public interface ITiming
{
    /// <summary>Calls back once; with zero seconds or less, before this returns.</summary>
    IDeferred After(float seconds, Action callback);

    /// <summary>Calls back until the timer is aborted. The interval must be positive.</summary>
    IDeferred Every(float seconds, Action callback);

    IDebounce<T> Debounce<T>(
        Action<T> func,
        float wait,
        float? maxWait = null,
        bool leading = false,
        bool trailing = true
    );

    IDebounce<T, V> Debounce<T, V>(
        Action<T, V> func,
        float wait,
        float? maxWait = null,
        bool leading = false,
        bool trailing = true
    );

    IDebounce<T> Throttle<T>(Action<T> func, float wait, bool leading = true, bool trailing = true);

    IDebounce<T, V> Throttle<T, V>(Action<T, V> func, float wait, bool leading = true, bool trailing = true);
}
