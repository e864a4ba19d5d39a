namespace Orvo.Events;

/// <summary>Publish and subscribe by topic. Unlike a signal, it skips subscribers removed during a dispatch.</summary>
public class Dispatcher<TKey, TPayload>
    where TKey : notnull
{
    private readonly Bindings<TKey, TPayload> bindings = new();

    public virtual void AddSubscriber(TKey topic, Action<TPayload> callback) => bindings.Add(topic, callback);

    public virtual void RemoveSubscriber(TKey topic, Action<TPayload> callback) => bindings.Remove(topic, callback);

    public virtual void RemoveAllSubscribers() => bindings.Clear();

    public virtual void Dispatch(TKey topic, TPayload payload) => bindings.SubscribersFor(topic)?.Trigger(payload);
}
