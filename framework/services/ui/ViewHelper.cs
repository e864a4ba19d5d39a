using System.Linq;

namespace Orvo.UI;

/// <summary>Small operations on the scene tree. A node counts as missing when it is null or destroyed.</summary>
public static class ViewHelper
{
    private const float TabletInches = 6.5f;

    private static readonly RunLocal<bool> isTablet = new(() =>
        new Vector2(Screen.Width, Screen.Height).Length() / Host.Device.Dpi >= TabletInches
    );

    /// <summary>Decided by the screen's diagonal when first read.</summary>
    public static bool IsTablet => isTablet.Value;

    public static void Destroy(Node? node) => existing(node)?.Destroy();

    public static void Destroy(Component? component) => component?.Destroy();

    /// <summary>Puts the child on the parent's pivot, unturned, unscaled and on its layer.</summary>
    public static void MakeChild(Node? parent, Node? child)
    {
        if (parent is not { IsAlive: true } || child is not { IsAlive: true })
            return;
        child.SetParent(parent, keepWorldPose: false);
        child.LocalPosition = Vector3.Zero;
        child.LocalRotation = Quaternion.Identity;
        child.LocalScale = Vector3.One;
        child.Layer = parent.Layer;
    }

    /// <summary>Instantiates a layout and places it as <see cref="MakeChild"/> does.</summary>
    public static Node AddChild(Node? parent, Template template)
    {
        var child = template.Instantiate(existing(parent));
        MakeChild(parent, child);
        return child;
    }

    /// <summary>Instantiates a layout, which keeps the position, rotation and scale it was built with.</summary>
    public static Node AddChildAsBuilt(Node? parent, Template template)
    {
        var child = template.Instantiate(existing(parent));
        child.Layer = child.Parent?.Layer ?? child.Layer;
        return child;
    }

    public static Node? Find(Node? node, string path) => existing(node)?.Find(path);

    /// <summary>Goes from the last child to the first, so the action may remove the child it is given.</summary>
    public static void ForEachChildTransform(Node node, Action<Node> action)
    {
        for (var i = node.Children.Count - 1; i >= 0; i--)
            action(node.Children[i]);
    }

    /// <summary>Hides all children at once; they are gone at the end of the frame.</summary>
    public static void EmptyTransform(Node node) =>
        ForEachChildTransform(
            node,
            child =>
            {
                child.Active = false;
                child.Destroy();
            }
        );

    public static void CopyTransformValues(Node from, Node to)
    {
        to.LocalPosition = from.LocalPosition;
        to.LocalScale = from.LocalScale;
        to.LocalRotation = from.LocalRotation;
    }

    public static Camera? FindCameraForLayer(int layer) =>
        Camera.All.Prepend(Camera.Main).FirstOrDefault(camera => camera?.Sees(layer) == true);

    public static T AddComponent<T>(Node node)
        where T : Component, new() => node.Add<T>();

    public static T? GetComponentInParents<T>(Node? node)
        where T : class => existing(node)?.GetInParents<T>();

    private static Node? existing(Node? node) => node is { IsAlive: true } ? node : null;
}
