using Orvo.CameraHelper;
using Ostralbum.Scenes.Dashboard.Views.MagicCube;

namespace Ostralbum.Scenes.Dashboard.Views;

/// <summary>What is 3D about the dashboard: the desk's pitch markings, the code cube, and the camera with its poses.</summary>
public static class DashboardScenery
{
    public const string DeskCamera = "Desk";
    public const string MagicCubeCamera = "MagicCube";
    public const string PackOpeningCamera = "PackOpening";

    /// <summary>Where the desk camera shows the cube's centre, in canvas units from the middle of the screen.</summary>
    public static readonly Vector2 CubeSpot = new(465, 262);

    // The world is laid out for the UI's fixed view, so that the cube can fly to a spot of a layout. In that view the
    // desk leans back.
    private const float Tilt = 50;
    private const float DeskDistance = 380;
    private const float CubeYaw = 52;
    private const float PitchScale = 0.16f;

    private static readonly Vector3 Centre = new(0, 0, 80);
    private static readonly Quaternion Leaning = Euler.ToRotation(new Vector3(Tilt, 0, 0));

    public static Node Build()
    {
        var markings = pitch();
        var cube = MagicCubeLayout.Build();
        standOnDesk(cube.Node);
        var world = Holder("World", markings, cube);
        world.Add(new SceneryView { Pitch = markings, Cube = cube.Presence });

        var main = camera("MainCamera", DeskDistance).Also(lens => lens.IsMain = true);
        return StageOn("desk/light", "Dashboard", world, main, rig(main)).Carrying(new Root());
    }

    private static Node rig(Camera main)
    {
        var arrival = camera("Arrival", DeskDistance * 1.35f, pitch: -22);
        return Holder(
                "CameraMan",
                arrival,
                camera(DeskCamera, DeskDistance),
                camera(MagicCubeCamera, Centre.Z + Screen.UiCameraDistance),
                camera(PackOpeningCamera, DeskDistance * 0.9f, pitch: Tilt * 0.3f)
            )
            .Carrying(new CameraManInitializer { MainCamera = main, InitialCamera = arrival });
    }

    // All poses look at the centre spot, through the same lens as the UI.
    private static Camera camera(string name, float distance, float pitch = 0)
    {
        var node = new Node(name) { LocalEulerAngles = new Vector3(pitch, 0, 0) };
        node.LocalPosition = Centre - Vector3.Transform(Vector3.UnitZ * distance, node.LocalRotation);
        var halfHeight = Screen.ReferenceHeight / 2 * Screen.WorldUnitsPerCanvasUnit;
        var angle = 2 * float.RadiansToDegrees(MathF.Atan(halfHeight / Screen.UiCameraDistance));
        return node.Add(new Camera { FieldOfView = angle });
    }

    private static CanvasGroup pitch()
    {
        const float Length = 3900;
        const float StripeWidth = 240;
        const float LineWidth = 8;
        var chalk = Theme.White.WithAlpha(0.08f);

        var surface = Holder("Pitch").Scaled(PitchScale).Carrying(new Face { Order = -2 });
        for (var stripe = -4; stripe <= 4; stripe++)
        {
            var mown = Box(Theme.White.WithAlpha(0.025f)).Sized(StripeWidth, Length);
            surface.With(mown.At(Anchor.Center, stripe * 2 * StripeWidth, Length / 7));
        }
        var circle = Disc(Color.Clear, 900).Also(disc => disc.Border = new Border(chalk, LineWidth));
        surface.With(Box(chalk).Sized(Length, LineWidth), circle, Disc(chalk, 4 * LineWidth));
        surface.LocalPosition = Centre;
        surface.LocalRotation = Leaning;
        return surface.Grouped();
    }

    private static void standOnDesk(Node cube)
    {
        var up = Vector3.Transform(-Vector3.UnitZ, Leaning);
        var eye = Centre - Vector3.UnitZ * DeskDistance;
        var sight = new Vector3(CubeSpot * Screen.WorldUnitsPerCanvasUnit, Screen.UiCameraDistance);
        var raisedCentre = Centre + up * MagicCubeLayout.WorldSize / 2;
        cube.LocalPosition = eye + sight * Vector3.Dot(raisedCentre - eye, up) / Vector3.Dot(sight, up);
        cube.LocalRotation =
            Euler.ToRotation(new Vector3(Tilt - 90, 0, 0)) * Euler.ToRotation(new Vector3(0, CubeYaw, 0));
    }
}
