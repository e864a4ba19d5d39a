using System.Linq;

namespace Ostralbum.Scenes.Dashboard.Views.Layouters;

/// <summary>Measures the upright box around a node in the world.</summary>
public static class RectTransformHelper
{
    public static float WidthInWorld(Node rect) => WidthAndHightInWorld(rect).X;

    public static float HeightInWorld(Node rect) => WidthAndHightInWorld(rect).Y;

    public static Vector2 WidthAndHightInWorld(Node rect)
    {
        var corners = rect.WorldCorners();
        return (corners.Aggregate(Vector3.Max) - corners.Aggregate(Vector3.Min)).XY();
    }

    /// <summary>The width that the node would have at unit scale, turned to these Euler angles.</summary>
    public static float UnscaledWidthAt(Node rect, Vector3 angles)
    {
        var (rotation, scale) = (rect.LocalRotation, rect.LocalScale);
        rect.EulerAngles = angles;
        rect.LocalScale = Vector3.One;
        var width = WidthInWorld(rect);
        (rect.LocalRotation, rect.LocalScale) = (rotation, scale);
        return width;
    }

    public static void CeroOffset(Node rect) => rect.SetOffsets(Vector2.Zero, Vector2.Zero);
}
