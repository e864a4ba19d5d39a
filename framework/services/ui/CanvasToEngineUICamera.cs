namespace Orvo.UI;

/// <summary>Shows the canvas on its node through the scene's UI camera, if there is one.</summary>
public sealed class CanvasToEngineUICamera : CanvasToCamera
{
    public const string CameraTag = "EngineUICamera";

    protected override Camera? FindCamera() => Scene.FindByTag(CameraTag)?.Get<Camera>();
}
