namespace Orvo.EngineExtensions;

/// <summary>Puts a node back where a snapshot was taken.</summary>
public static class TransformExtensions
{
    /// <summary>Restores the world position and rotation. The scale is the local one all the same.</summary>
    public static void SetTransformValues(this Node node, TransformValues values)
    {
        node.Position = values.Position;
        node.Rotation = values.Rotation;
        node.LocalScale = values.LocalScale;
    }

    public static void SetLocalTransformValues(this Node node, TransformValues values)
    {
        node.LocalPosition = values.LocalPosition;
        node.LocalRotation = values.LocalRotation;
        node.LocalScale = values.LocalScale;
    }
}
