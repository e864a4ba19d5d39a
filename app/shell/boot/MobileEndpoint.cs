/*
 * Joins base, API path and message, so a message "x" ends in "x.json"; only the base gets a
 * missing slash.
 */
namespace Ostralbum.Services.Remote;

/// <summary>Addresses of the boot server.</summary>
public sealed class MobileEndpoint : IMobileEndpoint
{
    public string UrlFor(string message) =>
        $"{AppConfig.CurrentBuild.BootServer.WithClosingSlash()}{AppConfig.RestfulApi.Endpoint}{message}.json";
}
