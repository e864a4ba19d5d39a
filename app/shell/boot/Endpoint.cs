namespace Ostralbum.Services.Remote;

/// <summary>Addresses of the game server, below the base that the boot configuration names.</summary>
public sealed class Endpoint : IEndpoint
{
    [Inject]
    public IBootConfigController BootConfigController { get; set; } = null!;

    public string UrlFor(string message) =>
        $"{BootConfigController.Config.api.endpoint.WithClosingSlash()}{message}.json";
}
