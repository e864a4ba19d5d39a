using System.Text.Json;

namespace Ostralbum.Desktop;

/// <summary>Where the identity service is, and how the game identifies itself there.</summary>
public sealed class SignOnSettings(IReadOnlyList<string> arguments)
{
    public string AuthorizationEndpoint { get; } = arguments[0];
    public string TokenEndpoint { get; } = arguments[1];
    public string ClientId { get; } = arguments[2];
    public string ClientSecret { get; } = arguments[3];
    public string RedirectUri { get; } = arguments[4];
    public IReadOnlyDictionary<string, string> AdditionalParameters { get; } =
        JsonSerializer.Deserialize<Dictionary<string, string>>(arguments[5]) ?? [];

    /// <summary>Whether a password may be sent to the endpoints: over TLS, or without leaving this machine.</summary>
    public bool IsSecure => isSecure(AuthorizationEndpoint) && isSecure(TokenEndpoint);

    private static bool isSecure(string endpoint) =>
        Uri.TryCreate(endpoint, UriKind.Absolute, out var address)
        && address is { Scheme: "https" } or { Scheme: "http", IsLoopback: true };
}
