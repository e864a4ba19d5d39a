namespace Orvo.Sections;

/// <summary>A route name and the section that shows it.</summary>
public sealed class RouteEntry(string name, ISection section)
{
    public string Name { get; set; } = name;
    public ISection Section { get; set; } = section;
    public bool IsRoot { get; set; }

    /// <summary>Marks the route as the one that a reset history starts with.</summary>
    public RouteEntry AsRoot()
    {
        IsRoot = true;
        return this;
    }
}
