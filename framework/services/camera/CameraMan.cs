namespace Orvo.CameraHelper;

/// <summary>Remembers the poses of some cameras by name, and moves the main camera between them.</summary>
public sealed class CameraMan : ICameraMan
{
    private const float Tolerance = 1e-6f;

    private readonly Dictionary<string, CameraSettings> cameraMap = [];
    private readonly Camera mainCamera;

    public CameraMan(Camera[] cameras, Camera mainCamera, Camera? initialCamera)
    {
        this.mainCamera = mainCamera;
        foreach (var camera in cameras)
            cameraMap.Add(camera.Node.Name, new CameraSettings(camera));
        if (initialCamera is not null && Array.IndexOf(cameras, initialCamera) >= 0)
            SetTo(initialCamera.Node.Name).Play();
    }

    public IQueueable EnableCamera() => Q.Delegation(() => mainCamera.Enabled = true);

    public IQueueable DisableCamera() => Q.Delegation(() => mainCamera.Enabled = false);

    public IQueueable SetTo(string cameraName)
    {
        stopTweens();
        var pose = cameraMap[cameraName];
        return Q.Delegation(() => pose.PassValuesTo(mainCamera));
    }

    public IQueueable FadeTo(string cameraName, float duration)
    {
        stopTweens();
        var pose = cameraMap[cameraName];
        return Q.Lazy(() => hasPose(pose) ? Q.Base(true) : moveTo(pose, duration));
    }

    private IQueueable moveTo(CameraSettings pose, float duration)
    {
        var move = new TweenSequence()
            .Insert(0, mainCamera.Node.MoveTo(pose.Position, duration))
            .Insert(0, mainCamera.Node.RotateTo(pose.Rotation, duration))
            .Insert(
                0,
                Tweens.Value(
                    () => mainCamera.FieldOfView,
                    value => mainCamera.FieldOfView = value,
                    pose.FieldOfView,
                    duration
                )
            )
            .For(mainCamera);
        return Q.Parallel(Q.Tween(move), Q.Delegation(() => pose.PassPlanesTo(mainCamera)));
    }

    private void stopTweens()
    {
        Tweens.Kill(mainCamera.Node);
        Tweens.Kill(mainCamera);
    }

    // World poses are worked out from local ones, so they do not read back bit for bit.
    private bool hasPose(CameraSettings pose) =>
        Vector3.DistanceSquared(mainCamera.Node.Position, pose.Position) < Tolerance
        && MathF.Abs(Quaternion.Dot(mainCamera.Node.Rotation, pose.Rotation)) > 1 - Tolerance
        && isClose(mainCamera.FieldOfView, pose.FieldOfView)
        && isClose(mainCamera.FarClipPlane, pose.FarClipPlane);

    private static bool isClose(float a, float b) => MathF.Abs(a - b) <= Tolerance * MathF.Abs(b);
}
