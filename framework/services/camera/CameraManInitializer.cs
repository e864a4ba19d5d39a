namespace Orvo.CameraHelper;

/// <summary>A camera rig. The cameras below it only mark poses and are switched off, so the main one lies outside.</summary>
public sealed class CameraManInitializer : Component
{
    private CameraMan? cameraMan;

    /// <summary>The camera to move; the scene's main camera when unset.</summary>
    public Camera? MainCamera { get; set; }

    /// <summary>The pose to start from.</summary>
    public Camera? InitialCamera { get; set; }

    public ICameraMan CameraMan => cameraMan ??= build();

    protected override void OnStart() => cameraMan ??= build();

    private CameraMan build()
    {
        MainCamera ??= Camera.Main ?? throw new InvalidOperationException("The scene has no main camera.");
        var poses = Node.GetAllInChildren<Camera>().ToArray();
        var built = new CameraMan(poses, MainCamera, InitialCamera);
        foreach (var pose in poses)
            pose.Node.Active = false;
        return built;
    }
}
