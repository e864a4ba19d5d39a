using SkiaSharp;

namespace Orvo.Engine;

/// <summary>A perspective view of the world. Its matrix leads to Skia's pixels, whose y points down; w is the depth.</summary>
internal readonly struct Projection
{
    private readonly Matrix4x4 matrix;

    /// <param name="focalLength">The pixels that one world unit covers at a depth of one.</param>
    public Projection(Matrix4x4 worldToView, float focalLength)
    {
        var center = Screen.Viewport.Center.FlipOnScreen();
        matrix =
            worldToView
            * new Matrix4x4
            {
                M11 = focalLength,
                M22 = -focalLength,
                Z = new Vector4(center, 1, 1),
            };
    }

    private Projection(Matrix4x4 matrix) => this.matrix = matrix;

    /// <summary>The view straight onto a node's plane that shows its top left corner at a pixel.</summary>
    public static Projection Onto(Node node, float pixelsPerUnit, Vector2 corner)
    {
        Matrix4x4.Invert(node.LocalToWorld, out var worldToLocal);
        var flat = Matrix4x4.CreateScale(pixelsPerUnit, -pixelsPerUnit, 0);
        flat.Translation = (corner + new Vector2(-node.Rect.Left, node.Rect.Top) * pixelsPerUnit).WithZ();
        return new(worldToLocal * flat);
    }

    /// <summary>The fixed view in which the plane z = 0 shows a root canvas exactly.</summary>
    public static Projection ForUi() =>
        new(
            Matrix4x4.CreateTranslation(0, 0, Screen.UiCameraDistance),
            Screen.PixelsPerUnit / Screen.WorldUnitsPerCanvasUnit * Screen.UiCameraDistance
        );

    /// <summary>The view through which a node is seen.</summary>
    public static Projection For(Node node)
    {
        var canvas = node.GetInParents<Canvas>();
        if (canvas is null)
            return Camera.Main?.Projection ?? ForUi();
        return canvas.Root.Projection;
    }

    public float DepthOf(Vector3 worldPoint) => Vector4.Transform(worldPoint, matrix).W;

    /// <summary>The screen point of a world point, with its depth as z.</summary>
    public Vector3 ToScreen(Vector3 worldPoint)
    {
        var projected = Vector4.Transform(worldPoint, matrix);
        return new Vector3((new Vector2(projected.X, projected.Y) / projected.W).FlipOnScreen(), projected.W);
    }

    /// <summary>How the plane of a node's rectangle lies on the screen.</summary>
    public Placement Place(Node node)
    {
        const float NoPerspective = 1e-8f;

        var m = node.LocalToWorld * matrix;
        // Skia is much faster with a matrix that is exactly affine, which flat UI is up to rounding.
        if (m.M44 > 0 && Math.Abs(m.M14) + Math.Abs(m.M24) < m.M44 * NoPerspective)
        {
            var w = m.M44;
            return new Placement(
                new SKMatrix(m.M11 / w, m.M21 / w, m.M41 / w, m.M12 / w, m.M22 / w, m.M42 / w, 0, 0, 1)
            );
        }
        return new Placement(new SKMatrix(m.M11, m.M21, m.M41, m.M12, m.M22, m.M42, m.M14, m.M24, m.M44));
    }

    /// <summary>Like <see cref="Place"/>, but upright and facing the viewer whatever the node's rotation.</summary>
    public Placement PlaceUpright(Node node)
    {
        var origin = Vector4.Transform(node.Position, matrix);
        if (origin.W <= 0)
            return default;

        var unit = node.LocalToWorld.Y.AsVector3().Length();
        var horizontal = new Vector3(matrix.M11, matrix.M21, matrix.M31);
        var forward = new Vector3(matrix.M14, matrix.M24, matrix.M34);
        var scale = unit * Vector3.Cross(horizontal, forward).Length() / origin.W;
        return new Placement(new SKMatrix(scale, 0, origin.X / origin.W, 0, -scale, origin.Y / origin.W, 0, 0, 1));
    }
}
