/*
 * Checks the clipping of one convex polygon by another and the test for whether two of them
 * overlap. Squares and diamonds are used because their cuts can be worked out by hand: a diamond
 * of radius r holds the points with |x| + |y| up to r.
 */
namespace Orvo.Engine.Tests;

public sealed class ConvexOutlineTests
{
    private static Vector2[] square(float half, Vector2 center = default) =>
        [
            center + new Vector2(-half, -half),
            center + new Vector2(half, -half),
            center + new Vector2(half, half),
            center + new Vector2(-half, half),
        ];

    private static Vector2[] diamond(float radius) =>
        [new(radius, 0), new(0, radius), new(-radius, 0), new(0, -radius)];

    /// <summary>
    /// Sums the cross products of neighbouring corners, the last one paired with the first. Taking
    /// the absolute value makes the direction of the corners irrelevant.
    /// </summary>
    private static float area(ReadOnlySpan<Vector2> polygon)
    {
        var sum = 0f;
        for (var i = 0; i < polygon.Length; i++)
        {
            var (a, b) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            sum += a.X * b.Y - a.Y * b.X;
        }
        return Math.Abs(sum) / 2;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADiamondCutsTheCornersOffASquareWhicheverWayItRuns(bool isReversed)
    {
        var quad = diamond(150);
        if (isReversed)
            Array.Reverse(quad);
        var inside = new Vector2[16];

        var count = ConvexOutline.Clip(square(100), quad, inside);

        // The edge x + y = 150 meets the square at (100, 50) and (50, 100), so each corner is
        // replaced by two.
        Assert.Equal(8, count);
        // Each corner loses a triangle with legs of 50.
        Assert.Equal(200 * 200 - 4 * 50 * 50 / 2f, area(inside.AsSpan(0, count!.Value)), 1);
        Assert.Equal(0, ConvexOutline.Clip(square(10, new(200, 200)), quad, inside));
        // Eight corners do not fit into six places. That gives null, as opposed to the 0 for
        // polygons that share nothing.
        Assert.Null(ConvexOutline.Clip(square(100), quad, new Vector2[6]));
    }

    [Theory]
    [InlineData(80, true)]
    [InlineData(85.5f, true)] // under a pixel off the edge, where anti-aliasing can still show it
    [InlineData(87, false)]
    [InlineData(-87, false)]
    public void PolygonsOverlapWithinAPixel(float center, bool overlap)
    {
        // The square's corner nearest to the diamond's edge lies (2 center - 170) / sqrt 2 beyond it.
        Assert.Equal(overlap, ConvexOutline.Overlap(diamond(150), square(10, new(center, center))));
        // Along x and y the two shapes overlap, so only an edge of the diamond can separate them.
        // Swapping the arguments proves that the edges of both polygons are tried.
        Assert.Equal(overlap, ConvexOutline.Overlap(square(10, new(center, center)), diamond(150)));
    }
}
