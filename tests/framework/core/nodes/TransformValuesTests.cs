/*
 * Takes a snapshot of a node, turns its parent and restores the node in world terms and then in
 * local terms.
 */
using Orvo.EngineExtensions;
using Orvo.Testing;

namespace Orvo.Tests.Nodes;

public sealed class TransformValuesTests
{
    [Fact]
    public void ASnapshotIsRestoredInWorldOrInLocalTermsUnderAParentThatHasTurned()
    {
        using var game = new Driver();
        var node = new Node { LocalPosition = new(3, 4, 0), LocalScale = new(2) };
        var parent = Node.CreateInScene("Parent").With(node);
        var values = new TransformValues(node);
        parent.LocalEulerAngles = new Vector3(0, 0, 90);
        node.LocalScale = Vector3.One;

        node.SetTransformValues(values);
        Assert.Equal(0, Vector3.Distance(values.Position, node.Position), 1e-4f);
        // The node must turn by -90, read back as 270, to cancel the parent's 90.
        Assert.Equal(270, node.LocalEulerAngles.Z, 1e-2f);
        Assert.Equal(new Vector3(2), node.LocalScale);

        // Local terms ignore the parent's turn, so the node returns to (3, 4) locally and ends up
        // at (-4, 3) in the world.
        node.SetLocalTransformValues(values);
        Assert.Equal(0, Vector3.Distance(new Vector3(3, 4, 0), node.LocalPosition), 1e-4f);
        Assert.Equal(Quaternion.Identity, node.LocalRotation);
    }
}
