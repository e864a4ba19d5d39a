namespace Orvo.Hardware;

/// <summary>Facts about the device, in the words that the servers expect.</summary>
public interface IDeviceService
{
    bool HasCamera { get; }
    int NumCameras { get; }
    int ScreenWidth { get; }
    int ScreenHeight { get; }
    string DeviceModel { get; }
    MobileClientType ClientType { get; }
    string DeviceType { get; }
    bool HidesRetina { get; }
    int ScreenSleepTimeout { get; set; }
    bool LowMemory { get; }
    string UniqueIdentifier { get; }
    string UserAgent { get; }
    string Platform { get; }
    Reachability ConnectionType { get; }
    string AdvertisingIdentifier { get; }
}
