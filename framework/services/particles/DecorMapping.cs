namespace Orvo.Particles;

/// <summary>What a pool of decorations is made from, and where they wait.</summary>
public sealed class DecorMapping : ViewMapping
{
    public Template DecorPrefab = null!;
    public Node DecorHolder = null!;
}
