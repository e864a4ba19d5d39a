namespace Ostralbum.Scenes.Dashboard.Views.Main;

/// <summary>The dotted line from a thing on the desk to its title.</summary>
public sealed class MainSectionPointer : Component
{
    private const float PointersBaseSize = 4;
    private const float LineDotsBaseMultiplier = 3;

    public required Picture LineDotsImage;
    public required Node LineTransform;
    public required Node FullSizeContainer;
    public required Node PointTarget;
    public required Node TitleTarget;

    private bool isLineStale;

    public void Resize(float scale)
    {
        Node.Size = new Vector2(PointersBaseSize * scale);
        LineDotsImage.TileDensity = LineDotsBaseMultiplier / scale;
        isLineStale = true;
    }

    // Later than the resizing, so that both ends have moved to their new places.
    protected override void OnLateUpdate()
    {
        if (!isLineStale)
            return;
        isLineStale = false;
        var point = FullSizeContainer.ToLocal(PointTarget.Position).XY();
        var line = FullSizeContainer.ToLocal(TitleTarget.Position).XY() - point;
        Node.LocalPosition = new Vector3(point, 0);
        LineTransform.Size = new Vector2(line.Length(), Node.Size.Y);
        LineTransform.Turned(float.RadiansToDegrees(MathF.Atan2(line.Y, line.X)));
    }
}
