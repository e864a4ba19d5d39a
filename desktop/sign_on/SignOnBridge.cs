using Ostralbum.Ostra.Controllers;
using Ostralbum.Ostra.Services;
using static Ostralbum.Ostra.Services.AndroidOstraAuthentication;

namespace Ostralbum.Desktop;

/// <summary>Stands behind the game's calls to the federation sign-on, with a dialog in the window.</summary>
public sealed class SignOnBridge
{
    private SignOnSettings? settings;

    public static void Register() => Bridges.Register(BridgeClass, new SignOnBridge().call);

    // The dialog keeps no cookie or token, so there is nothing to get ready or to log out of.
    private void call(string method, IReadOnlyList<string> arguments)
    {
        switch (method)
        {
            case nameof(IOstraAuthentication.Init):
                settings = new(arguments);
                break;
            case nameof(IOstraAuthentication.Login):
                open(signUp: false);
                break;
            case nameof(IOstraAuthentication.Register):
                open(signUp: true);
                break;
        }
    }

    private void open(bool signUp)
    {
        if (settings is { IsSecure: true })
            SignOnDialog.Open(settings, signUp);
        else
            Bridges.Answer(
                ObjectName,
                OnLoginError,
                settings is null ? OstraAuthController.UnavailableKey : "sign_on.insecure"
            );
    }
}
