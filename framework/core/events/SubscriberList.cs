namespace Orvo.Events;

/// <summary>The subscribers of one topic, each held once. One that is removed during a trigger is not called.</summary>
public abstract class SubscriberList<TCallback>
    where TCallback : Delegate
{
    private readonly Set<TCallback> list = [];

    public void Add(TCallback callback) => list.TryAdd(callback);

    public void Remove(TCallback callback) => list.Remove(callback);

    public bool Has(TCallback callback) => list.Contains(callback);

    private protected void CallEach(Action<TCallback> call)
    {
        foreach (var callback in new List<TCallback>(list))
        {
            if (Has(callback))
                call(callback);
        }
    }
}
