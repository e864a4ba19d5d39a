using SkiaSharp;

namespace Orvo.Engine;

/// <summary>The mapping from a node's own plane (y up) to Skia's pixels (y down).</summary>
internal readonly struct Placement(SKMatrix m)
{
    private const float UnnoticedPixels = 0.01f;

    /// <summary>Whether the plane is only moved, turned and evenly scaled.</summary>
    public bool KeepsShape =>
        m is { Persp0: 0, Persp1: 0, Persp2: 1 } && Math.Abs(m.ScaleX + m.ScaleY) + Math.Abs(m.SkewX - m.SkewY) < 1e-5f;

    /// <summary>Negative when the plane is seen from the front, and zero when it covers no area.</summary>
    public float Determinant =>
        m.ScaleX * (m.ScaleY * m.Persp2 - m.TransY * m.Persp1)
        - m.SkewX * (m.SkewY * m.Persp2 - m.TransY * m.Persp0)
        + m.TransX * (m.SkewY * m.Persp1 - m.ScaleY * m.Persp0);

    /// <summary>The matrix for drawing in a rectangle from its top left corner, with y down.</summary>
    public SKMatrix ForDrawing(Rect rect)
    {
        var corner = map(new Vector2(rect.Left, rect.Top));
        return new SKMatrix(m.ScaleX, -m.SkewX, corner.X, m.SkewY, -m.ScaleY, corner.Y, m.Persp0, -m.Persp1, corner.Z);
    }

    /// <summary>The pixels that one unit covers around a point, along the longer axis.</summary>
    public float ScaleAt(Vector2 point)
    {
        var at = map(point);
        var pixel = at.XY() / at.Z;
        var alongX = new Vector2(m.ScaleX, m.SkewY) - pixel * m.Persp0;
        var alongY = new Vector2(m.SkewX, m.ScaleY) - pixel * m.Persp1;
        return at.Z > 0 ? Math.Max(alongX.Length(), alongY.Length()) / at.Z : 1;
    }

    /// <summary>Whether another placement shows a rectangle on the same pixels, rounding errors aside.</summary>
    public bool IsCloseTo(Placement other, Rect rect)
    {
        // Some graphics, such as particles, draw around a node without a size.
        var (low, high) = (rect.Min - Vector2.One, rect.Max + Vector2.One);
        foreach (var corner in (ReadOnlySpan<Vector2>)[low, high, new(low.X, high.Y), new(high.X, low.Y)])
        {
            var (here, there) = (map(corner), other.map(corner));
            if (!(Vector2.Distance(here.XY() / here.Z, there.XY() / there.Z) < UnnoticedPixels))
                return false;
        }
        return true;
    }

    /// <summary>The pixel of a rectangle's top left corner; none if the plane, which keeps its shape, is turned.</summary>
    public Vector2? UprightCornerOf(Rect rect) =>
        m.ScaleX > 0 && Math.Abs(m.SkewX) * (rect.Width + rect.Height) < UnnoticedPixels
            ? map(new Vector2(rect.Left, rect.Top)).XY()
            : null;

    /// <summary>Whether anything of a rectangle, grown by a margin, can fall into an area of pixels.</summary>
    public bool Reaches(Rect rect, float margin, SKRect area) => BoundsOf(rect, margin, area).IntersectsWith(area);

    /// <summary>The pixels around a rectangle; all of <paramref name="unbounded"/> when it passes the viewer.</summary>
    public SKRect BoundsOf(Rect rect, float margin, SKRect unbounded)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        mapCorners(rect, margin, corners);
        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        var behind = 0;
        foreach (var point in corners)
        {
            if (point.Z <= 0)
                behind++;
            min = Vector2.Min(min, point.XY() / point.Z);
            max = Vector2.Max(max, point.XY() / point.Z);
        }
        return behind switch
        {
            0 => new SKRect(min.X, min.Y, max.X, max.Y),
            4 => SKRect.Empty,
            _ => unbounded,
        };
    }

    /// <summary>The pixels of a rectangle's corners, grown by a margin, in turn; false when one lies behind the viewer.</summary>
    public bool TryMapCorners(Rect rect, float margin, Span<Vector2> corners)
    {
        Span<Vector3> mapped = stackalloc Vector3[4];
        mapCorners(rect, margin, mapped);
        for (var i = 0; i < 4; i++)
        {
            if (mapped[i].Z <= 0)
                return false;
            corners[i] = mapped[i].XY() / mapped[i].Z;
        }
        return true;
    }

    /// <summary>The point of the plane under a screen point; false when the plane is not there.</summary>
    public bool TryToLocal(Vector2 screenPoint, out Vector2 local)
    {
        var pixel = screenPoint.FlipOnScreen();
        var w = new Vector3(m.Persp0, m.Persp1, m.Persp2);
        var solution = Vector3.Cross(
            new Vector3(m.ScaleX, m.SkewX, m.TransX) - pixel.X * w,
            new Vector3(m.SkewY, m.ScaleY, m.TransY) - pixel.Y * w
        );
        local = solution.XY() / solution.Z;
        if (float.IsFinite(local.X + local.Y) && map(local).Z > 0)
            return true;
        local = default;
        return false;
    }

    // A rectangle's corners, grown by a margin, in turn around it and before the division by depth.
    private void mapCorners(Rect rect, float margin, Span<Vector3> corners)
    {
        var (low, high) = (rect.Min - new Vector2(margin), rect.Max + new Vector2(margin));
        ReadOnlySpan<Vector2> around = [low, new(high.X, low.Y), high, new(low.X, high.Y)];
        for (var i = 0; i < 4; i++)
            corners[i] = map(around[i]);
    }

    private Vector3 map(Vector2 point) =>
        new(
            m.ScaleX * point.X + m.SkewX * point.Y + m.TransX,
            m.SkewY * point.X + m.ScaleY * point.Y + m.TransY,
            m.Persp0 * point.X + m.Persp1 * point.Y + m.Persp2
        );
}
