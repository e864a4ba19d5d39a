namespace Orvo.Engine;

/// <summary>A perspective camera that looks along its node's z axis. The main one shows all that is on no canvas.</summary>
public sealed class Camera : Visual
{
    private static readonly RunLocal<List<Camera>> enabled = new(() => []);

    /// <summary>The enabled cameras.</summary>
    public static IReadOnlyList<Camera> All => enabled.Value;

    /// <summary>The enabled camera marked as the main one; of several, the one with the greatest depth.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            foreach (var camera in enabled.Value)
            {
                if (camera.IsMain && (main is null || camera.Depth > main.Depth))
                    main = camera;
            }
            return main;
        }
    }

    public bool IsMain
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>
    /// The vertical angle, in degrees, that the reference height covers. A window of another shape sees more, just as
    /// its canvas grows, so that 3D things keep their place among the UI.
    /// </summary>
    public float FieldOfView
    {
        get;
        set => Set(ref field, value);
    } = 60;

    /// <summary>A face whose centre is nearer than this is not drawn.</summary>
    public float NearClipPlane
    {
        get;
        set => Set(ref field, value);
    } = 0.3f;

    /// <summary>A face whose centre is farther than this is not drawn.</summary>
    public float FarClipPlane
    {
        get;
        set => Set(ref field, value);
    } = 1000;

    public float Depth
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>One bit for each <see cref="Node.Layer"/> that the camera shows.</summary>
    public int CullingMask
    {
        get;
        set => Set(ref field, value);
    } = ~0;

    internal Projection Projection =>
        new(
            Matrix4x4.CreateTranslation(-Node.Position)
                * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Node.Rotation)),
            focalLength
        );

    private float focalLength =>
        Screen.ReferenceHeight * Screen.PixelsPerUnit / 2 / MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    public bool Sees(int layer) => (CullingMask & (1 << layer)) != 0;

    /// <summary>The screen point of a world point, with its depth in front of the camera as z.</summary>
    public Vector3 WorldToScreen(Vector3 worldPoint) => Projection.ToScreen(worldPoint);

    /// <summary>The world point that lies under a screen point at a depth in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 screenPoint, float depth)
    {
        var direction = new Vector3((screenPoint - Screen.Viewport.Center) / focalLength, 1);
        return Node.Position + Vector3.Transform(direction * depth, Node.Rotation);
    }

    protected override void OnEnable() => enabled.Value.Add(this);

    protected override void OnDisable() => enabled.Value.Remove(this);
}
