/*
 * Builds the offline scene's node tree: a main camera, a holder whose initializer receives that
 * same camera, and Root on the stage.
 */
using Orvo.CameraHelper;

namespace Ostralbum.OfflineMode;

/// <summary>The felt on which the finished album lies.</summary>
public static class OfflineScene
{
    public static Node Build()
    {
        var camera = new Node("Main Camera").Add(new Camera { IsMain = true });
        var rig = Holder("CameraMan").Carrying(new CameraManInitializer { MainCamera = camera });
        return Stage("OfflineMode", camera, rig).Carrying(new Root());
    }
}
