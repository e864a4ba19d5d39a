namespace Orvo.UI;

/// <summary>Gives its node a <see cref="HitArea"/>, which on a tablet takes other offsets than those of its layout.</summary>
public sealed class LargeDeviceHitArea : Component
{
    public Vector2 LargeDeviceOffsetMin { get; init; } = new(-10);
    public Vector2 LargeDeviceOffsetMax { get; init; } = new(10);

    protected override void OnWake()
    {
        Node.GetOrAdd<HitArea>();
        if (ViewHelper.IsTablet)
            Node.SetOffsets(LargeDeviceOffsetMin, LargeDeviceOffsetMax);
    }
}
