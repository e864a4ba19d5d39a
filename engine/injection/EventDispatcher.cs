namespace Orvo.Engine.Injection;

/// <summary>Delivers a context's keyed events at once, to the commands bound to the key and then to its listeners.</summary>
public sealed class EventDispatcher
{
    private readonly Dictionary<object, Delegate[]> listeners = [];

    internal event Action<ContextEvent>? Dispatching;

    public void AddListener(object key, Action listener) => add(key, listener);

    public void AddListener(object key, Action<ContextEvent> listener) => add(key, listener);

    public void RemoveListener(object key, Action listener) => remove(key, listener);

    public void RemoveListener(object key, Action<ContextEvent> listener) => remove(key, listener);

    public void Dispatch(object key, object? data = null)
    {
        var sent = new ContextEvent(key, data);
        Dispatching?.Invoke(sent);
        foreach (var listener in listenersOf(key))
        {
            (listener as Action)?.Invoke();
            (listener as Action<ContextEvent>)?.Invoke(sent);
        }
    }

    // The arrays are replaced and never changed, so a listener may add and remove listeners.
    private void add(object key, Delegate listener) => listeners[key] = [.. listenersOf(key).Union([listener])];

    private void remove(object key, Delegate listener) => listeners[key] = [.. listenersOf(key).Except([listener])];

    private Delegate[] listenersOf(object key) => listeners.GetValueOrDefault(key, []);
}
