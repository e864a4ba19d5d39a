namespace Orvo.Async;

/// <summary>Remembers values that load asynchronously. Requests that arrive during a key's load share that load.</summary>
public sealed class Cache<TKey, TValue>(Cache<TKey, TValue>.LoaderFunction loader)
    where TKey : notnull
{
    private readonly Dictionary<TKey, TValue> storage = [];
    private readonly Dictionary<TKey, List<Action<TValue>>> queued = [];

    /// <summary>Loads a key and calls <paramref name="done"/>, now or later. Even null is remembered.</summary>
    public delegate void LoaderFunction(TKey key, Action<TValue> done);

    public bool IsPending => !queued.IsEmpty;

    public void Get(TKey key, Action<TValue> callback)
    {
        if (storage.TryGetValue(key, out var stored))
        {
            callback(stored);
        }
        else if (queued.TryGetValue(key, out var waiting))
        {
            waiting.Add(callback);
        }
        else
        {
            queued[key] = [callback];
            loader(key, value => store(key, value));
        }
    }

    /// <summary>Gives up a failed load: those who wait are never called, and the next request loads again.</summary>
    public void Abandon(TKey key) => queued.Remove(key);

    public void ForEach(Action<TValue> callback) => storage.ForEach((_, value) => callback(value));

    /// <summary>Forgets the stored values. Loads in flight go on.</summary>
    public void Clear() => storage.Clear();

    private void store(TKey key, TValue value)
    {
        storage[key] = value;
        if (!queued.TryGetValue(key, out var waiting))
            return;

        // The key stays pending while its waiters run, so that none of them sets off a clean-up under the others.
        try
        {
            waiting.ForEach(callback => callback(value));
        }
        finally
        {
            queued.Remove(key);
        }
    }
}
