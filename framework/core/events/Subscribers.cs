namespace Orvo.Events;

/// <summary>The subscribers of a topic without payload.</summary>
public sealed class Subscribers : SubscriberList<Action>
{
    public void Trigger() => CallEach(callback => callback());
}

/// <summary>The subscribers of a topic with a payload.</summary>
public sealed class Subscribers<TPayload> : SubscriberList<Action<TPayload>>
{
    public void Trigger(TPayload payload) => CallEach(callback => callback(payload));
}
