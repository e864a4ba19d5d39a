namespace Ostralbum.AppsFlyer.Services;

/// <summary>What identifies the game to the attribution service.</summary>
public interface IPlugin
{
    string ApiKey { get; }
    string AppleAppId { get; }
}
