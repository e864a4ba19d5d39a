namespace Ostralbum.AppsFlyer.Services;

/// <summary>The service that attributes installations to campaigns.</summary>
public interface IAppsFlyerService
{
    void Init(string apiKey, string appleAppId);
    void SetCustomerId(string id);
}
