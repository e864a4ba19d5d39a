namespace Orvo.Engine;

/// <summary>Convex polygons of pixels, for telling what a stack of turned masks leaves visible.</summary>
internal static class ConvexOutline
{
    // Anti-aliasing lets a graphic show up to a pixel beyond the edge of a mask.
    private const float Softness = 1;

    /// <summary>
    /// Writes the part of a convex polygon that lies inside a convex quad into <paramref name="result"/>, and gives
    /// the number of its points; none if it would not fit.
    /// </summary>
    public static int? Clip(ReadOnlySpan<Vector2> polygon, ReadOnlySpan<Vector2> quad, Span<Vector2> result)
    {
        Span<Vector2> buffer = stackalloc Vector2[result.Length];
        var turn = MathF.Sign(cross(quad[1] - quad[0], quad[2] - quad[1]));
        polygon.CopyTo(result);
        var count = polygon.Length;
        for (var edge = 0; edge < quad.Length && count > 0; edge++)
        {
            var (from, to) = (quad[edge], quad[(edge + 1) % quad.Length]);
            result[..count].CopyTo(buffer);
            var kept = 0;
            for (var i = 0; i < count; i++)
            {
                var (a, b) = (buffer[i], buffer[(i + 1) % count]);
                var (sideA, sideB) = (turn * cross(to - from, a - from), turn * cross(to - from, b - from));
                if (kept + 2 > result.Length)
                    return null;
                if (sideA >= 0)
                    result[kept++] = a;
                if ((sideA >= 0) != (sideB >= 0))
                    result[kept++] = Vector2.Lerp(a, b, sideA / (sideA - sideB));
            }
            count = kept;
        }
        return count;
    }

    /// <summary>Whether two convex polygons overlap, or come within some pixels of each other.</summary>
    public static bool Overlap(ReadOnlySpan<Vector2> first, ReadOnlySpan<Vector2> second, float within = Softness) =>
        first.Length > 0
        && second.Length > 0
        && !separatesAlongEdges(first, second, within)
        && !separatesAlongEdges(second, first, within);

    private static bool separatesAlongEdges(ReadOnlySpan<Vector2> edges, ReadOnlySpan<Vector2> other, float within)
    {
        for (var i = 0; i < edges.Length; i++)
        {
            var along = edges[(i + 1) % edges.Length] - edges[i];
            if (along.LengthSquared() < 1e-6f)
                continue;
            var normal = Vector2.Normalize(new Vector2(-along.Y, along.X));
            var (min, max) = extent(edges, normal);
            var (otherMin, otherMax) = extent(other, normal);
            if (otherMin > max + within || otherMax < min - within)
                return true;
        }
        return false;
    }

    private static (float Min, float Max) extent(ReadOnlySpan<Vector2> points, Vector2 axis)
    {
        var (min, max) = (float.PositiveInfinity, float.NegativeInfinity);
        foreach (var point in points)
        {
            var at = Vector2.Dot(point, axis);
            (min, max) = (Math.Min(min, at), Math.Max(max, at));
        }
        return (min, max);
    }

    private static float cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
