namespace Orvo.Models;

/// <summary>One change to a collection: where, and which model.</summary>
public sealed class CollectionChange(int at, Model model)
{
    public int At { get; } = at;

    public Model Model { get; } = model;
}
