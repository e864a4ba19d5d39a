namespace Orvo.Pooling;

/// <summary>Keeps released objects for reuse, the most recently released first.</summary>
public sealed class Pool<T>(Func<T> generate, Action<T> clean, int minPoolSize = 0)
    where T : IPoolable
{
    public List<T> AcquiredObjects { get; } = [];

    public List<T> ReleasedObjects { get; } = [];

    public int MinPoolSize { get; } = minPoolSize;

    public int CurrentPoolSize => AcquiredObjects.Count + ReleasedObjects.Count;

    public T Acquire()
    {
        var item = ReleasedObjects.IsEmpty ? generate() : takeIdle();
        AcquiredObjects.Add(item);
        item.Acquire();
        return item;
    }

    /// <summary>Takes an acquired object back; any other is ignored.</summary>
    public void Release(T? item)
    {
        if (item is null || !IsAcquired(item))
            return;

        item.Release();
        AcquiredObjects.Remove(item);
        ReleasedObjects.Insert(0, item);
    }

    public bool IsAcquired(T item) => AcquiredObjects.Contains(item);

    /// <summary>Drops idle objects for good until the pool is down to its minimum or none is idle.</summary>
    public void ShrinkToMinimum()
    {
        while (!ReleasedObjects.IsEmpty && CurrentPoolSize > MinPoolSize)
            clean(takeIdle());
    }

    private T takeIdle()
    {
        var item = ReleasedObjects[0];
        ReleasedObjects.RemoveAt(0);
        return item;
    }
}
