/*
 * Reads the node's world and local placement once, at construction, and does not keep the node;
 * TransformExtensions writes either set back.
 */
namespace Orvo.EngineExtensions;

/// <summary>A snapshot of a node's placement.</summary>
public sealed class TransformValues(Node node)
{
    public Vector3 Position { get; set; } = node.Position;

    public Quaternion Rotation { get; set; } = node.Rotation;

    public Vector3 LocalPosition { get; set; } = node.LocalPosition;

    public Quaternion LocalRotation { get; set; } = node.LocalRotation;

    public Vector3 LocalScale { get; set; } = node.LocalScale;
}
