namespace Orvo.Signals;

/// <summary>The persistent and one-shot callbacks of a signal, each held once.</summary>
internal sealed class CallbackList<TCallback>
    where TCallback : Delegate
{
    // The arrays are replaced, never changed, so a running dispatch keeps those it started with.
    private TCallback[] persistent = [];
    private TCallback[] once = [];

    public bool IsEmpty => persistent.Length == 0 && once.Length == 0;

    public void Add(TCallback callback) => persistent = including(persistent, callback);

    public void AddOnce(TCallback callback) => once = including(once, callback);

    public void Remove(TCallback callback) => persistent = Array.FindAll(persistent, held => !held.Equals(callback));

    public void Invoke(Action<TCallback> call)
    {
        persistent.ForEach(call);
        once.ForEach(call);
        once = [];
    }

    private static TCallback[] including(TCallback[] callbacks, TCallback callback) =>
        Array.IndexOf(callbacks, callback) < 0 ? [.. callbacks, callback] : callbacks;
}
