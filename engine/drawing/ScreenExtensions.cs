namespace Orvo.Engine;

/// <summary>Conversions between screen points and the plane of a node's rectangle, through whichever camera sees it.</summary>
public static class ScreenExtensions
{
    /// <summary>False when the plane is seen edge-on or is scaled to nothing.</summary>
    public static bool TryScreenToLocal(this Node node, Vector2 screenPoint, out Vector2 local) =>
        Projection.For(node).Place(node).TryToLocal(screenPoint, out local);

    /// <summary>The point of the node's own space under a screen point; its pivot when there is none.</summary>
    public static Vector2 ScreenToLocal(this Node node, Vector2 screenPoint) =>
        node.TryScreenToLocal(screenPoint, out var local) ? local : default;

    public static Vector3 ScreenToWorld(this Node node, Vector2 screenPoint) =>
        node.ToWorld(node.ScreenToLocal(screenPoint).WithZ());

    public static Vector2 LocalToScreen(this Node node, Vector2 local) =>
        Projection.For(node).ToScreen(node.ToWorld(local.WithZ())).XY();
}
