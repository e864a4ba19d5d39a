namespace Ostralbum.Controllers;

/// <summary>Sends the player back to the sign-in when the game server no longer knows the session.</summary>
public sealed class SessionController
{
    private readonly Logger logger = new("SessionController");
    private readonly Listeners listeners = new();

    [Inject]
    public IApi Api { get; set; } = null!;

    [Inject]
    public ILevelLoader LevelLoader { get; set; } = null!;

    [Inject]
    public INotifier Notifier { get; set; } = null!;

    [PostConstruct]
    public void Init() =>
        listeners
            .Register(Api.Dispatcher, Message.User.LoginRequired, onLoginRequired)
            .Register(LevelLoader.LeaveLevel, listeners.Clear)
            .AddAll();

    private void onLoginRequired(ApiResponse response)
    {
        // Every poll gets this answer from now on; one popup is enough.
        listeners.Clear();
        logger.Warn("The user's session has ended. This shoudn't happen.");
        Notifier.ShowError(new Error("session_expired"), toSignin);
    }

    private void toSignin()
    {
        logger.Log("Switch to signin");
        LevelLoader.LoadSignin();
    }
}
