namespace Orvo.Engine;

/// <summary>
/// One flat side of a 3D thing: the graphics on and below its node, down to the next face. Its front looks towards
/// negative z. In the world, faces are sorted back to front by their centres; on a canvas they follow the tree.
/// </summary>
public sealed class Face : Visual
{
    /// <summary>Whether the face also shows, mirrored, from behind.</summary>
    public bool DoubleSided
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>In the world, a higher order is in front whatever the distance: the floor takes a low one.</summary>
    public int Order
    {
        get;
        set => Set(ref field, value);
    }

    internal bool IsSeen(in Projection projection) =>
        DoubleSided || projection.Place(Node).Determinant < 0 == Node.LocalToWorld.GetDeterminant() >= 0;
}
