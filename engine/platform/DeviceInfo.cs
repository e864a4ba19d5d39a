namespace Orvo.Engine;

/// <summary>Facts about the machine that the game runs on.</summary>
public sealed record DeviceInfo
{
    public string Model { get; init; } = "";
    public string OperatingSystem { get; init; } = "";
    public string Processor { get; init; } = "";
    public string Graphics { get; init; } = "";
    public float Dpi { get; init; } = 96;
    public int CameraCount { get; init; }
    public Reachability Reachability { get; init; } = Reachability.LocalNetwork;
}
