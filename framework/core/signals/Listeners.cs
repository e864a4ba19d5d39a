/*
 * Ties subscriptions to signals, dispatchers and emitters to one switch. Each Register overload
 * reduces its source to a pair of closures, one that subscribes and one that unsubscribes, and
 * stores the pair through add. AddAll and RemoveAll then run one side of every pair, so neither
 * needs to know what kind of source is behind it. A registration is only recorded while the bundle
 * is off, and also takes effect at once while it is on.
 */
using Orvo.Events;

namespace Orvo.Signals;

/// <summary>The subscriptions of one owner, switched on and off together. A new bundle is off.</summary>
public sealed class Listeners
{
    private readonly List<Subscription> listensTo = [];

    /// <summary>
    /// Setting this changes the flag alone. AddAll and RemoveAll do the subscribing, and each does
    /// nothing when the flag already has its value.
    /// </summary>
    public bool Active { get; set; }

    public Listeners Register(Signal signal, Action callback) => listen(signal, callback);

    public Listeners Register<T>(Signal<T> signal, Action<T> callback) => listen(signal, callback);

    public Listeners Register<T, U>(Signal<T, U> signal, Action<T, U> callback) => listen(signal, callback);

    public Listeners Register<T, U, V>(Signal<T, U, V> signal, Action<T, U, V> callback) => listen(signal, callback);

    public Listeners Register<T, U, V, W>(Signal<T, U, V, W> signal, Action<T, U, V, W> callback) =>
        listen(signal, callback);

    public Listeners Register(EventDispatcher dispatcher, object eventType, Action<ContextEvent> callback)
    {
        // Checked now because the closures may run much later: a null would otherwise surface only
        // in AddAll, far from the registration that caused it.
        requireAll(dispatcher, eventType, callback);
        return add(
            () => dispatcher.AddListener(eventType, callback),
            () => dispatcher.RemoveListener(eventType, callback)
        );
    }

    public Listeners Register(EventDispatcher dispatcher, object eventType, Action callback)
    {
        requireAll(dispatcher, eventType, callback);
        return add(
            () => dispatcher.AddListener(eventType, callback),
            () => dispatcher.RemoveListener(eventType, callback)
        );
    }

    public Listeners Register<T, U>(Dispatcher<T, U> dispatcher, T topic, Action<U> subscriber)
        where T : notnull
    {
        ArgumentNullException.ThrowIfNull(dispatcher);
        ArgumentNullException.ThrowIfNull(topic);
        ArgumentNullException.ThrowIfNull(subscriber);
        return add(
            () => dispatcher.AddSubscriber(topic, subscriber),
            () => dispatcher.RemoveSubscriber(topic, subscriber)
        );
    }

    public Listeners Register<T>(Emitter<T> emitter, T topic, Action subscriber)
        where T : notnull
    {
        ArgumentNullException.ThrowIfNull(emitter);
        ArgumentNullException.ThrowIfNull(topic);
        ArgumentNullException.ThrowIfNull(subscriber);
        return add(() => emitter.AddSubscriber(topic, subscriber), () => emitter.RemoveSubscriber(topic, subscriber));
    }

    /// <summary>Subscribes everything registered, and from now on whatever is registered, at once.</summary>
    public Listeners AddAll()
    {
        if (!Active)
        {
            Active = true;
            listensTo.ForEach(item => item.Activate());
        }
        return this;
    }

    /// <summary>Unsubscribes everything, but keeps it for the next <see cref="AddAll"/>.</summary>
    public Listeners RemoveAll()
    {
        if (Active)
        {
            Active = false;
            listensTo.ForEach(item => item.Deactivate());
        }
        return this;
    }

    /// <summary>Unsubscribes and forgets everything.</summary>
    public void Clear()
    {
        // Must come before the list is emptied, since the stored pairs are what RemoveAll
        // unsubscribes with.
        RemoveAll();
        listensTo.Clear();
    }

    private static void requireAll(EventDispatcher dispatcher, object eventType, Delegate callback)
    {
        ArgumentNullException.ThrowIfNull(dispatcher);
        ArgumentNullException.ThrowIfNull(eventType);
        ArgumentNullException.ThrowIfNull(callback);
    }

    /// <summary>
    /// Serves signals of any arity. Registering the same callback twice stores two pairs, but the
    /// signal holds it once, so the first deactivation removes it and the second finds nothing.
    /// </summary>
    private Listeners listen<TCallback>(BaseSignal<TCallback> signal, TCallback callback)
        where TCallback : Delegate
    {
        ArgumentNullException.ThrowIfNull(signal);
        ArgumentNullException.ThrowIfNull(callback);
        return add(() => signal.AddListener(callback), () => signal.RemoveListener(callback));
    }

    private Listeners add(Action activate, Action deactivate)
    {
        // Stored even while active, so that a later RemoveAll can undo the subscription.
        listensTo.Add(new Subscription(activate, deactivate));
        if (Active)
            activate();
        return this;
    }

    private sealed record Subscription(Action Activate, Action Deactivate);
}
