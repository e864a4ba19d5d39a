namespace Ostralbum.Tracking.Services;

/// <summary>Fetches the device's advertising identifier.</summary>
public interface IAdvertisingIdLoader
{
    void Request();
    string? AdvertisingId { get; }
}
