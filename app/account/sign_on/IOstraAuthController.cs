namespace Ostralbum.Ostra.Controllers;

/// <summary>Signing in and up with the football federation's account.</summary>
public interface IOstraAuthController
{
    /// <summary>The federation's token from the latest successful sign-on.</summary>
    string AccessToken { get; }

    Signal LoginSignal { get; }
    Signal<Error> ErrorSignal { get; }

    /// <summary>Configures the bridge, which keeps the configuration through all later scenes.</summary>
    void Init();

    /// <summary>Says that a screen which offers the sign-on has become active.</summary>
    void Ready();
    void Login();
    void Register();
    void Logout();
}
