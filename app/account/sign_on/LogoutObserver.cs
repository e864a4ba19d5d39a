using Ostralbum.Account.Controllers;

namespace Ostralbum.Ostra.Controllers;

/// <summary>Ends the federation's sign-on when the player logs out of the game.</summary>
public sealed class LogoutObserver
{
    private readonly Listeners listeners = new();

    [Inject]
    public ISessionController SessionController { get; set; } = null!;

    [Inject]
    public IOstraAuthController OstraAuthController { get; set; } = null!;

    [PostConstruct]
    public void PostConstruct() =>
        listeners.Register(SessionController.LogoutSignal, OstraAuthController.Logout).AddAll();
}
