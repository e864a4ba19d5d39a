namespace Orvo.Engine;

/// <summary>Facts about the machine that the game runs on.</summary>
public sealed record DeviceInfo
{
    public string Model { get; init; } = "";
    public string OperatingSystem { get; init; } = "";
    public string Processor { get; init; } = "";
    public string GraphicsType { get; init; } = "";
    public string GraphicsName { get; init; } = "";

    /// <summary>In megabytes; 0 when the driver does not say.</summary>
    public int GraphicsMemory { get; init; }
    public string RenderingThreading { get; init; } = "";
    public float Dpi { get; init; } = 96;
    public int CameraCount { get; init; }
    public Reachability Reachability { get; init; } = Reachability.LocalNetwork;
}
