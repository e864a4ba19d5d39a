/*
 * Implements the service with empty methods, so callers need no check for it.
 */
namespace Ostralbum.AppsFlyer.Services;

/// <summary>For builds without attribution.</summary>
public sealed class NullAppsFlyerService : IAppsFlyerService
{
    public void Init(string apiKey, string appleAppId) { }

    public void SetCustomerId(string id) { }
}
