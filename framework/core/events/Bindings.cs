/*
 * Maps each topic to its own subscriber list, once without and once with a payload. Lists are
 * created on the first Add for a topic, and SubscribersFor gives null before that, so callers must
 * allow for it.
 */
namespace Orvo.Events;

/// <summary>The topics of an emitter.</summary>
public sealed class Bindings<TKey>
    where TKey : notnull
{
    private readonly Dictionary<TKey, Subscribers> clients = [];

    /// <summary>
    /// The assignment yields the new list, so the callback is added to the one just stored.
    /// </summary>
    public void Add(TKey topic, Action callback) => (clients.Get(topic) ?? (clients[topic] = new())).Add(callback);

    public void Remove(TKey topic, Action callback) => SubscribersFor(topic)?.Remove(callback);

    public Subscribers? SubscribersFor(TKey topic) => clients.Get(topic);
}

/// <summary>The topics of a dispatcher.</summary>
public sealed class Bindings<TKey, TPayload>
    where TKey : notnull
{
    private readonly Dictionary<TKey, Subscribers<TPayload>> clients = [];

    public void Add(TKey topic, Action<TPayload> callback) =>
        (clients.Get(topic) ?? (clients[topic] = new())).Add(callback);

    /// <summary>
    /// Removing the last callback leaves an empty list under the topic.
    /// </summary>
    public void Remove(TKey topic, Action<TPayload> callback) => SubscribersFor(topic)?.Remove(callback);

    public Subscribers<TPayload>? SubscribersFor(TKey topic) => clients.Get(topic);

    public void Clear() => clients.Clear();
}
