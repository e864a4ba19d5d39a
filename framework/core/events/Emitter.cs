/*
 * Passes subscriptions to one Bindings instance. Dispatch runs the topic's callbacks before it
 * returns, in the order added, and does nothing for an unknown topic.
 */
namespace Orvo.Events;

/// <summary>Publish and subscribe by topic, without a payload.</summary>
public class Emitter<TKey>
    where TKey : notnull
{
    private readonly Bindings<TKey> bindings = new();

    public virtual void AddSubscriber(TKey topic, Action callback) => bindings.Add(topic, callback);

    public virtual void RemoveSubscriber(TKey topic, Action callback) => bindings.Remove(topic, callback);

    public virtual void Dispatch(TKey topic) => bindings.SubscribersFor(topic)?.Trigger();
}
