namespace Ostralbum.Ostra.Services;

/// <summary>The federation's sign-on, which runs outside the game. It answers each sign-in or sign-up with one signal.</summary>
public interface IOstraAuthentication
{
    /// <summary>Carries the federation's access token.</summary>
    Signal<string> Success { get; }

    /// <summary>Carries a translation key, or a plain text.</summary>
    Signal<string> Error { get; }
    Signal Cancel { get; }

    void Init(
        string authorizationEndpoint,
        string tokenEndpoint,
        string clientId,
        string clientSecret,
        string redirectUri,
        Dictionary<string, string> additionalParameters
    );
    void Ready();
    void Login();
    void Register();
    void Logout();
}
