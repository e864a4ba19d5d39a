namespace Ostralbum.Ostra.Services;

/// <summary>A sign-on that cancels every attempt at once.</summary>
public sealed class NullOstraAuthentication : IOstraAuthentication
{
    public Signal<string> Success { get; } = new();
    public Signal<string> Error { get; } = new();
    public Signal Cancel { get; } = new();

    public void Init(
        string authorizationEndpoint,
        string tokenEndpoint,
        string clientId,
        string clientSecret,
        string redirectUri,
        Dictionary<string, string> additionalParameters
    ) { }

    public void Ready() { }

    public void Login() => Cancel.Dispatch();

    public void Register() => Cancel.Dispatch();

    public void Logout() { }
}
