namespace Ostralbum.Ostra.Services;

/// <summary>The sign-on through the host's bridge. Each scene has its own object, to which the answers are sent.</summary>
public sealed class AndroidOstraAuthentication : Component, IOstraAuthentication, IBridgeReceiver
{
    public const string BridgeClass = "com.halvor.mobile.ostra.AuthenticationBridge";
    public const string ObjectName = "OstraAuthenticationBridge";
    public const string OnLoginSuccess = "OnLoginSuccess";
    public const string OnLoginError = "OnLoginError";
    public const string OnLoginCancel = "OnLoginCancel";

    public Signal<string> Success { get; } = new();
    public Signal<string> Error { get; } = new();
    public Signal Cancel { get; } = new();

    public static AndroidOstraAuthentication Create() =>
        Node.CreateInScene(ObjectName).Add<AndroidOstraAuthentication>();

    public void Init(
        string authorizationEndpoint,
        string tokenEndpoint,
        string clientId,
        string clientSecret,
        string redirectUri,
        Dictionary<string, string> additionalParameters
    ) =>
        Bridges.Call(
            BridgeClass,
            nameof(Init),
            authorizationEndpoint,
            tokenEndpoint,
            clientId,
            clientSecret,
            redirectUri,
            Json.Serialize(additionalParameters)
        );

    public void Ready() => Bridges.Call(BridgeClass, nameof(Ready));

    public void Login() => Bridges.Call(BridgeClass, nameof(Login));

    public void Register() => Bridges.Call(BridgeClass, nameof(Register));

    public void Logout() => Bridges.Call(BridgeClass, nameof(Logout));

    public void Receive(string message, string text)
    {
        switch (message)
        {
            case OnLoginSuccess:
                Success.Dispatch(text);
                break;
            case OnLoginError:
                Error.Dispatch(text);
                break;
            case OnLoginCancel:
                Cancel.Dispatch();
                break;
        }
    }
}
