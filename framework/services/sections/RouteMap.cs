using System.Linq;

namespace Orvo.Sections;

/// <summary>The routes of one scene.</summary>
public sealed class RouteMap
{
    private readonly Dictionary<string, RouteEntry> routes = [];
    private RouteEntry? root;

    /// <summary>The last route marked as root when this is first read.</summary>
    public RouteEntry Root =>
        root ??=
            routes.Values.LastOrDefault(route => route.IsRoot)
            ?? throw new InvalidOperationException("The route map has no root");

    public RouteEntry Add(string key, ISection section)
    {
        var entry = new RouteEntry(key, section);
        routes.Add(key, entry);
        return entry;
    }

    /// <summary>The route names, in the order in which they were mapped.</summary>
    public Generic.IReadOnlyCollection<string> Names => routes.Keys;

    public bool Has(string key) => routes.Has(key);

    public RouteEntry Get(string key) => routes[key];
}
