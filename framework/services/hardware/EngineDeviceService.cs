using Orvo.Network;

namespace Orvo.Hardware;

/// <summary>Answers questions about the device from what the host reports.</summary>
public sealed class EngineDeviceService : IDeviceService
{
    private const string Product = "Engine";

    public bool HasCamera => NumCameras > 0;
    public int NumCameras => Host.Device.CameraCount;
    public int ScreenWidth => Screen.Width;
    public int ScreenHeight => Screen.Height;
    public string DeviceModel => Host.Device.Model is { Length: > 0 } model ? model : "unknown_device";
    public MobileClientType ClientType => MobileClientType.mobile_hires;
    public string DeviceType => ViewHelper.IsTablet ? "Tablet" : "Phone";
    public bool HidesRetina => false;
    public bool LowMemory => true;
    public string UniqueIdentifier => $"{Product}/{Host.PlatformName}-{Host.DeviceId}";
    public string Platform => "Android";
    public Reachability ConnectionType => Host.Device.Reachability;

    /// <summary>A desktop has none, which reads the same as a player who limits ad tracking.</summary>
    public string AdvertisingIdentifier => "";

    public int ScreenSleepTimeout
    {
        get => Host.ScreenSleepTimeout;
        set => Host.ScreenSleepTimeout = value;
    }

    public string UserAgent =>
        new UserAgentBuilder(Product, Host.AppVersion, Host.Device.OperatingSystem)
            .Append(Product, Host.EngineVersion)
            .Append(ClientType.ToString())
            .ToString();
}
