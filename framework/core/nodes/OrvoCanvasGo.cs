namespace Orvo.EngineExtensions;

/// <summary>A mapping's reference to a UI node that code places and re-parents.</summary>
public class OrvoCanvasGo(Node go)
{
    public Node Go { get; } = go;

    /// <summary>The rectangle, which a node is itself.</summary>
    public Node RectTr => Go;

    /// <summary>Does nothing when the parent is already the given one.</summary>
    public void SetParent(Node parent, bool worldPositionStays) => Go.SetParent(parent, worldPositionStays);
}
