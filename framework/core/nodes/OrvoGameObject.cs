namespace Orvo.EngineExtensions;

/// <summary>A mapping's reference to a node that code shows, hides or moves.</summary>
public sealed class OrvoGameObject(Node go)
{
    public Node Go { get; } = go;

    /// <summary>The transform, which a node is itself.</summary>
    public Node Me => Go;
}
