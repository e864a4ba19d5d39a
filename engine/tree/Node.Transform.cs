namespace Orvo.Engine;

// x points right, y up and z away from the viewer; a positive z rotation is anticlockwise.
public sealed partial class Node
{
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private float localZ;
    private Pose? cachedWorld;

    /// <summary>Where the pivot lies, measured from the parent's pivot.</summary>
    public Vector3 LocalPosition
    {
        get => new(anchorPoint + AnchoredPosition, localZ);
        set
        {
            AnchoredPosition = value.XY() - anchorPoint;
            setTransform(ref localZ, value.Z);
        }
    }

    public Quaternion LocalRotation
    {
        get => alive().localRotation;
        set => setTransform(ref localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => alive().localScale;
        set => setTransform(ref localScale, value);
    }

    public Vector3 LocalEulerAngles
    {
        get => Euler.FromRotation(LocalRotation);
        set => LocalRotation = Euler.ToRotation(value);
    }

    public Vector3 Position
    {
        get => world.Position;
        set => LocalPosition = parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => world.Rotation;
        set =>
            LocalRotation = parent is null ? value : Quaternion.Normalize(Quaternion.Inverse(parent.Rotation) * value);
    }

    public Vector3 EulerAngles
    {
        get => Euler.FromRotation(Rotation);
        set => Rotation = Euler.ToRotation(value);
    }

    /// <summary>The product of the scales from the top of the tree down to this node.</summary>
    public Vector3 WorldScale => world.Scale;

    public Matrix4x4 LocalToWorld => world.Matrix;

    private Pose world => alive().cachedWorld ??= computeWorld();

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    /// <summary>A world point in this node's space. An axis that is scaled to nothing gives zero.</summary>
    public Vector3 ToLocal(Vector3 worldPoint)
    {
        var offset = (parent?.ToLocal(worldPoint) ?? worldPoint) - LocalPosition;
        return divide(Vector3.Transform(offset, Quaternion.Inverse(localRotation)), localScale, Vector3.Zero);
    }

    private Pose computeWorld()
    {
        var matrix = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        matrix.Translation = LocalPosition;
        if (parent?.world is not { } above)
            return new Pose(matrix, localRotation, localScale);
        return new Pose(matrix * above.Matrix, above.Rotation * localRotation, above.Scale * localScale);
    }

    // Keeping the old pose as the cached one means that moving back and forth adds up no rounding errors.
    private void takeWorldPose(Pose pose)
    {
        Position = pose.Position;
        Rotation = pose.Rotation;
        var scale = divide(pose.Scale, parent?.WorldScale ?? Vector3.One, localScale);
        if (Vector3.Distance(scale, localScale) > localScale.Length() * 1e-5f)
            LocalScale = scale;

        var actual = world;
        if (actual.IsCloseTo(pose))
            cachedWorld = pose;
    }

    private void setTransform<T>(ref T storage, T value)
        where T : IEquatable<T>
    {
        alive();
        if (storage.Equals(value))
            return;
        storage = value;
        invalidateWorld();
        Invalidate();
    }

    // A node's pose is only ever cached after its parent's, so an empty cache means that all below are empty too.
    private void invalidateWorld()
    {
        if (cachedWorld is null)
            return;
        cachedWorld = null;
        foreach (var child in children)
            child.invalidateWorld();
    }

    private static Vector3 divide(Vector3 value, Vector3 divisor, Vector3 whereZero) =>
        Vector3.ConditionalSelect(Vector3.Equals(divisor, Vector3.Zero), whereZero, value / divisor);

    private readonly record struct Pose(Matrix4x4 Matrix, Quaternion Rotation, Vector3 Scale)
    {
        public Vector3 Position => Matrix.Translation;

        public bool IsCloseTo(Pose other)
        {
            var difference = Matrix - other.Matrix;
            return difference.X.Length() + difference.Y.Length() + difference.Z.Length() < Scale.Length() * 1e-4f
                && difference.W.Length() < 1e-3f;
        }
    }
}
