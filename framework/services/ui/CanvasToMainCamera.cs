namespace Orvo.UI;

/// <summary>Shows the canvas on its node through the main camera, if there is one.</summary>
public sealed class CanvasToMainCamera : CanvasToCamera
{
    protected override Camera? FindCamera() => Camera.Main;
}
