using Orvo.Helpers;

namespace Ostralbum.Scenes.Dashboard.Views.Main;

/// <summary>Scales the markers below its node by the shape of the screen. A node that spans it follows the window.</summary>
public sealed class MarkersScreenRatioToScale : Component
{
    private const float MinRatio = 1.33f;
    private const float MaxRatio = 2.17f;

    public required float MinScale;
    public required float MaxScale;

    protected override void OnStart() => scaleMarkers();

    protected override void OnResized() => scaleMarkers();

    private void scaleMarkers()
    {
        var ratio = Screen.CanvasSize.X / Screen.CanvasSize.Y;
        var scale = LinearInterpolation.Calculate(ratio, MinRatio, MaxRatio, MinScale, MaxScale);
        foreach (var marker in Node.Children)
            marker.LocalScale = new Vector3(scale, scale, 1);
    }
}
