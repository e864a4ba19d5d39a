namespace Ostralbum.Tracking.Services;

/// <summary>For a game that never asks for the advertising identifier.</summary>
public sealed class NullAdvertisingIdLoader : IAdvertisingIdLoader
{
    public string? AdvertisingId => null;

    public void Request() { }
}
