namespace Orvo.UI;

/// <summary>Shows the canvas on its node through the scene's background camera, if there is one.</summary>
public sealed class CanvasToBackgroundCamera : CanvasToCamera
{
    public const string CameraTag = "BackgroundCamera";

    protected override Camera? FindCamera() => Scene.FindByTag(CameraTag)?.Get<Camera>();
}
