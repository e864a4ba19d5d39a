/*
 * Checks the geometry of a node tree: angles read back, poses kept across changes of parent, and
 * rectangles laid out from anchors, offsets and pivots. xUnit constructs the class anew for each
 * case, so every case gets its own Driver and disposes it afterwards. assertClose absorbs the
 * rounding where exact equality cannot be asked for.
 */
using Orvo.Testing;

namespace Orvo.Engine.Tests;

public sealed class NodeTests : IDisposable
{
    private readonly Driver game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0, 0, -90, 0, 0, 270)]
    [InlineData(0, 0, 360, 0, 0, 0)]
    [InlineData(20, -130, 45, 20, 230, 45)]
    public void EulerAnglesReadBackWithinOneTurn(float x, float y, float z, float readX, float readY, float readZ)
    {
        var node = new Node { LocalEulerAngles = new Vector3(x, y, z) };

        assertClose(new Vector3(readX, readY, readZ), node.EulerAngles);
    }

    [Fact]
    public void ReparentingBackAndForthDoesNotDrift()
    {
        var left = new Node { LocalEulerAngles = new(0, 0, 33.3f), LocalScale = new(0.0926f) };
        var right = new Node { LocalPosition = new(17.1f, -3.7f, 0), LocalEulerAngles = new(0, 0, -71.9f) };
        var page = new Node { LocalPosition = new(350, 12, 0), LocalEulerAngles = new(0, 0, 5) };
        Node.CreateInScene("Book").With(left.With(page), right);
        var pose = page.LocalToWorld;

        // The last index, 9,999, is odd, so page ends under left, where it began. Its world pose
        // must then match exactly, while its local values may differ by rounding.
        for (var i = 0; i < 10_000; i++)
            page.SetParent(i % 2 == 0 ? right : left);

        Assert.Equal(pose, page.LocalToWorld);
        assertClose(new Vector3(350, 12, 0), page.LocalPosition);
        assertClose(Vector3.One, page.LocalScale);
    }

    [Fact]
    public void RectanglesFollowAnchorsAndPivots()
    {
        var bar = new Node { AnchorMin = new(0, 1), AnchorMax = new(1, 1) };
        bar.SetOffsets(new Vector2(10, -50), new Vector2(-10, 0));
        var panel = Node.CreateInScene("Panel").With(bar);

        panel.Size = new Vector2(400, 200);
        // The anchors stretch bar along the panel's top edge, so it is 400 - 10 - 10 wide and 50
        // high. With a centred pivot the panel starts at -200 and ends at 100, which puts the
        // first corner at (-200 + 10, 100 - 50).
        Assert.Equal(new Vector2(380, 50), bar.Size);
        assertClose(new Vector3(-190, 50, 0), bar.WorldCorners()[0]);

        // A new pivot leaves the position at zero and shifts the rectangle, which now runs from 0
        // to 400 and from 0 to 200. The corner moves to (10, 200 - 50).
        panel.Pivot = Vector2.Zero;
        assertClose(Vector3.Zero, panel.Position);
        assertClose(new Vector3(10, 150, 0), bar.WorldCorners()[0]);
    }

    [Fact]
    public void AParentScaledToNothingLeavesItsChildUsable()
    {
        var child = Node.CreateInScene("Child");
        var flat = Node.CreateInScene("Flat");
        flat.LocalScale = Vector3.Zero;

        // Deriving local values from a parent of zero scale invites a division by zero; an
        // infinite or NaN result would still show once the scale is back at one.
        child.SetParent(flat);
        flat.LocalScale = Vector3.One;

        Assert.Equal(Matrix4x4.Identity, child.LocalToWorld);
    }

    private static void assertClose(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected}, found {actual}.");
}
