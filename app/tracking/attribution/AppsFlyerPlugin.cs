/*
 * Reads both settings from AppConfig on each access and keeps no copy.
 */
namespace Ostralbum.AppsFlyer.Services;

/// <summary>The deployment's attribution settings.</summary>
public sealed class AppsFlyerPlugin : IPlugin
{
    public string ApiKey => AppConfig.AppsFlyer.ApiKey;
    public string AppleAppId => AppConfig.AppsFlyer.AppleAppId;
}
