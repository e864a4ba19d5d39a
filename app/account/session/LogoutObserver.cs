using Orvo.Network.Http;

namespace Ostralbum.Account.Controllers;

/// <summary>Takes a player who has logged out back to the sign-in.</summary>
public sealed class LogoutObserver
{
    private readonly Listeners listeners = new();

    [Inject]
    public ISessionController SessionController { get; set; } = null!;

    [Inject]
    public ILevelLoader LevelLoader { get; set; } = null!;

    [Inject]
    public IClient HttpClient { get; set; } = null!;

    [PostConstruct]
    public void PostConstruct() =>
        listeners
            .Register(SessionController.LogoutSignal, onLogout)
            .Register(LevelLoader.LeaveLevel, listeners.Clear)
            .AddAll();

    private void onLogout()
    {
        // The game server knows the player by the cookies alone.
        HttpClient.Cookies.Clear();
        LevelLoader.LoadSignin();
    }
}
