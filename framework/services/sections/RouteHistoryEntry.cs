namespace Orvo.Sections;

/// <summary>One visit to a route, with the data it was given.</summary>
public sealed class RouteHistoryEntry(string name, object? data)
{
    public string Name { get; set; } = name;
    public object? Data { get; set; } = data;
}
