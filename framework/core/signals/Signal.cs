namespace Orvo.Signals;

/// <summary>A synchronous event without arguments.</summary>
public class Signal : BaseSignal<Action>
{
    public void Dispatch() => Raise(callback => callback(), null);
}

/// <summary>A synchronous event with one argument.</summary>
public class Signal<T> : BaseSignal<Action<T>>
{
    public void Dispatch(T arg) => Raise(callback => callback(arg), [arg]);
}

/// <summary>A synchronous event with two arguments.</summary>
public class Signal<T, U> : BaseSignal<Action<T, U>>
{
    public void Dispatch(T arg0, U arg1) => Raise(callback => callback(arg0, arg1), [arg0, arg1]);
}

/// <summary>A synchronous event with three arguments.</summary>
public class Signal<T, U, V> : BaseSignal<Action<T, U, V>>
{
    public void Dispatch(T arg0, U arg1, V arg2) => Raise(callback => callback(arg0, arg1, arg2), [arg0, arg1, arg2]);
}

/// <summary>A synchronous event with four arguments.</summary>
public class Signal<T, U, V, W> : BaseSignal<Action<T, U, V, W>>
{
    public void Dispatch(T arg0, U arg1, V arg2, W arg3) =>
        Raise(callback => callback(arg0, arg1, arg2, arg3), [arg0, arg1, arg2, arg3]);
}
