namespace Orvo.Signals;

/// <summary>
/// A synchronous event. A dispatch calls the listeners present when it starts, in the order added, then the one-shot
/// listeners, and then forgets all one-shot listeners, also those that a one-shot listener has just added.
/// </summary>
public abstract class BaseSignal<TCallback> : IBaseSignal
    where TCallback : Delegate
{
    private readonly CallbackList<TCallback> typed = new();
    private readonly CallbackList<Action<IBaseSignal, object?[]?>> untyped = new();

    public void AddListener(TCallback callback) => typed.Add(callback);

    /// <summary>Listens to the next dispatch only. This cannot be withdrawn.</summary>
    public void AddOnce(TCallback callback) => typed.AddOnce(callback);

    public void RemoveListener(TCallback callback) => typed.Remove(callback);

    public List<Type> GetTypes() => new(typeof(TCallback).GenericTypeArguments);

    void IBaseSignal.AddListener(Action<IBaseSignal, object?[]?> callback) => untyped.Add(callback);

    void IBaseSignal.AddOnce(Action<IBaseSignal, object?[]?> callback) => untyped.AddOnce(callback);

    void IBaseSignal.RemoveListener(Action<IBaseSignal, object?[]?> callback) => untyped.Remove(callback);

    private protected void Raise(Action<TCallback> call, object?[]? arguments)
    {
        typed.Invoke(call);
        if (!untyped.IsEmpty)
            untyped.Invoke(callback => callback(this, arguments));
    }
}
