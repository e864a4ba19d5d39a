using Orvo.CameraHelper;

namespace Ostralbum.Scenes.Dashboard;

/// <summary>What the dashboard keeps while its sections come and go.</summary>
public static class DashboardScene
{
    public static Node Build() => Stage("Dashboard", cameras()).Carrying(new Root());

    private static Node cameras()
    {
        var main = new Node("Main Camera").Add(new Camera { IsMain = true });
        return Holder("Cameras", main, Holder("CameraMan").Carrying(new CameraManInitializer { MainCamera = main }));
    }
}
