namespace Orvo.Engine;

/// <summary>A node or one of its components: either can be sized and placed in a layout.</summary>
public interface IOnNode
{
    Node Node { get; }
}
