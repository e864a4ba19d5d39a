namespace Ostralbum.Look;

/// <summary>Hides its node's canvas group while the node is too small.</summary>
public sealed class MinVisibleSize : EveryFrameBehaviour
{
    public bool MonitorWidth;
    public float MinVisibleWidth;
    public bool MonitorHeight;
    public float MinVisibleHeight;

    protected override void Apply()
    {
        var isTooSmall =
            (MonitorWidth && Node.Size.X < MinVisibleWidth) || (MonitorHeight && Node.Size.Y < MinVisibleHeight);
        Require<CanvasGroup>().Alpha = isTooSmall ? 0 : 1;
    }
}
