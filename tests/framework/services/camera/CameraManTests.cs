/*
 * Moves a main camera between two named poses, Desk and Cube, and checks what changes at once and
 * what takes time. The constructor puts both poses under a rig, whose initializer yields the
 * camera man that the tests command.
 */
using Orvo.CameraHelper;

namespace Orvo.Tests.Services;

public sealed class CameraManTests : SceneTest
{
    private readonly Camera main;
    private readonly ICameraMan cameraMan;

    public CameraManTests()
    {
        main = Node.CreateInScene("Main").Add<Camera>();
        var desk = pose("Desk", 10);
        var rig = Node.CreateInScene("Rig").With(desk.Node, pose("Cube", 50).Node);
        cameraMan = rig.Add(new CameraManInitializer { MainCamera = main, InitialCamera = desk }).CameraMan;
    }

    [Fact]
    public void TheCameraStartsAtItsPoseAndNeedsNoTimeToGetThere()
    {
        var arrived = false;

        // The camera already stands at Desk, so the callback comes within Play, without a frame
        // passing.
        cameraMan.FadeTo("Desk", 1).Play(() => arrived = true);

        Assert.True(arrived);
        Assert.Null(Scene.Find("Desk"));
    }

    [Fact]
    public void AMoveSetsThePlanesAtOnceAndStopsWhenAnotherIsBuilt()
    {
        cameraMan.FadeTo("Cube", 1).Play();
        Assert.Equal(500, main.FarClipPlane);
        Game.Wait(0.5f);

        // Building a move without playing it already halts the running one, so the field of view
        // stays between 10 and 50.
        var next = cameraMan.FadeTo("Cube", 1);
        Game.Wait(1);
        Assert.InRange(main.FieldOfView, 11, 49);

        next.Play();
        Game.Wait(1.1f);
        Assert.Equal((50, 50), (main.FieldOfView, main.Node.Position.X));
    }

    /// <summary>
    /// One number sets the position, the pitch, the field of view and, times ten, the far plane: 50
    /// gives 500.
    /// </summary>
    private static Camera pose(string name, float value) =>
        new Node(name) { LocalPosition = new(value), LocalEulerAngles = new(value, 0, 0) }.Add(
            new Camera { FieldOfView = value, FarClipPlane = value * 10 }
        );
}
