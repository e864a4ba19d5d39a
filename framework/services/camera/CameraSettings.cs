namespace Orvo.CameraHelper;

/// <summary>A camera's pose and lens at the moment they were copied.</summary>
public sealed class CameraSettings(Camera source)
{
    public string Name { get; } = source.Node.Name;
    public Vector3 Position { get; } = source.Node.Position;
    public Quaternion Rotation { get; } = source.Node.Rotation;
    public float FieldOfView { get; } = source.FieldOfView;
    public float FarClipPlane { get; } = source.FarClipPlane;
    public float NearClipPlane { get; } = source.NearClipPlane;
    public float Depth { get; } = source.Depth;

    public void PassValuesTo(Camera camera)
    {
        camera.Node.Position = Position;
        camera.Node.Rotation = Rotation;
        camera.FieldOfView = FieldOfView;
        PassPlanesTo(camera);
    }

    /// <summary>Passes the values that a move does not tween.</summary>
    internal void PassPlanesTo(Camera camera)
    {
        camera.FarClipPlane = FarClipPlane;
        camera.NearClipPlane = NearClipPlane;
        camera.Depth = Depth;
    }
}
