namespace Orvo.UI;

/// <summary>Base of components that connect a layout's canvas to a camera of the scene it wakes in.</summary>
public abstract class CanvasToCamera : Component
{
    protected abstract Camera? FindCamera();

    protected override void OnWake()
    {
        if (FindCamera() is { } camera)
            Node.Require<Canvas>().Camera = camera;
    }
}
