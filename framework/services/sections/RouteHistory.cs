namespace Orvo.Sections;

/// <summary>The visited routes, the current one on top.</summary>
public sealed class RouteHistory
{
    private readonly Stack<RouteHistoryEntry> history = [];

    public bool IsEmpty => history.IsEmpty;
    public RouteHistoryEntry? Peek => history.Peek;

    public RouteHistoryEntry? Pop() => history.Pop();

    public void Add(string key, object? data) => history.Add(new RouteHistoryEntry(key, data));

    /// <summary>Replaces the top entry; an empty history stays empty.</summary>
    public void ReplaceCurrent(string key, object? data)
    {
        if (Pop() is not null)
            Add(key, data);
    }

    /// <summary>Replaces the whole history with one entry.</summary>
    public void Replace(string key, object? data)
    {
        Clear();
        Add(key, data);
    }

    public void Clear() => history.Clear();
}
