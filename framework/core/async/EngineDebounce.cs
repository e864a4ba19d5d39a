/*
 * Keeps the latest call's arguments and leaves the timing to the base class, which reaches them
 * through DoInvokeFunc and DoResetArgs.
 */
namespace Orvo.Async;

/// <summary>A debounced action with one argument.</summary>
public sealed class EngineDebounce<T>(
    ITiming timing,
    Action<T> func,
    float wait,
    bool leading,
    bool trailing,
    float? maxWait
) : EngineDebounceBase(timing, wait, leading, trailing, maxWait), IDebounce<T>
{
    private ValueTuple<T> lastArgs;

    public void Call(T arg)
    {
        // Stored first, so that an invocation from within Debounce already finds this argument.
        lastArgs = new(arg);
        Debounce();
    }

    protected override void DoResetArgs() => lastArgs = default;

    protected override void DoInvokeFunc()
    {
        // Copied and cleared before func runs: if func(1) calls Call(2), the stored 2 survives,
        // where a later reset would wipe it.
        var args = lastArgs;
        DoResetArgs();
        func(args.Item1);
    }
}

/// <summary>A debounced action with two arguments.</summary>
public sealed class EngineDebounce<T, V>(
    ITiming timing,
    Action<T, V> func,
    float wait,
    bool leading,
    bool trailing,
    float? maxWait
) : EngineDebounceBase(timing, wait, leading, trailing, maxWait), IDebounce<T, V>
{
    private (T First, V Second) lastArgs;

    public void Call(T arg0, V arg1)
    {
        lastArgs = (arg0, arg1);
        Debounce();
    }

    protected override void DoResetArgs() => lastArgs = default;

    protected override void DoInvokeFunc()
    {
        // Cleared first here too, so a throwing func leaves no old pair behind.
        var args = lastArgs;
        DoResetArgs();
        func(args.First, args.Second);
    }
}
