/*
 * Runs the handshake with the game server from the first "init" to the first screen. Startup sends
 * the message and repeats it by timer until onInit or onFailure marks it as answered; a good
 * answer leads through a short delay to performReady. The outcome is kept in answerReceived and
 * storedError, so a later Startup repeats it without asking the server again. Leaving the scene
 * aborts both timers.
 */
namespace Ostralbum.Controllers;

/// <summary>Sends "init" until it is answered, then shows the desk. A lost connection is critical from then on too.</summary>
public sealed class ConnectController : IConnectController
{
    private const int MaxTries = 3;
    private const float RetrySeconds = 10;
    /// <summary>
    /// Messages that arrive during this wait, such as a request for an interstitial, are still
    /// taken into account by performReady.
    /// </summary>
    private const float ReadySeconds = 0.2f;

    private bool answerReceived;
    private Error? storedError;
    private int tries;
    private IDeferred? retryTimer;
    private IDeferred? readyTimer;

    [Inject]
    public IApi Api { get; set; } = null!;

    [Inject]
    public ITiming Timing { get; set; } = null!;

    [Inject]
    public ISwitcher Switcher { get; set; } = null!;

    [Inject]
    public INotifier Notifier { get; set; } = null!;

    [Inject]
    public IShowInterstitialController ShowInterstitialController { get; set; } = null!;

    [Inject]
    public ILevelLoader LevelLoader { get; set; } = null!;

    [PostConstruct]
    public void Init()
    {
        Api.Dispatcher.AddSubscriber(Message.Basic.Init, onInit);
        Api.Dispatcher.AddSubscriber(Message.Connection.Error, onFailure);
        LevelLoader.LeaveLevel.AddOnce(abortTimers);
    }

    public void Startup()
    {
        if (storedError is not null)
        {
            Notifier.ShowCriticalError(storedError);
        }
        else if (answerReceived)
        {
            performReady();
        }
        else
        {
            // Without this, a retry chain that is still waiting would go on beside the new one and
            // use up the shared count twice as fast.
            retryTimer?.Abort();
            tries = 0;
            retry();
        }
    }

    private void retry()
    {
        if (answerReceived)
            return;

        // Compares before counting up: calls one to three see 0, 1 and 2 and send, the fourth sees
        // 3 and gives up. With 10 seconds between them, "init" goes out at 0, 10 and 20 seconds
        // and the error shows at 30.
        if (tries++ == MaxTries)
        {
            Notifier.ShowCriticalError(new Error("connect.no_connection.error_text"));
            return;
        }

        Api.Send(Message.Basic.Init);
        retryTimer = Timing.After(RetrySeconds, retry);
    }

    private void onInit(ApiResponse response)
    {
        if (response.HasError)
        {
            onFailure(response);
            return;
        }

        answerReceived = true;

        // A slow server answers the retries as well, which must not throw the player back to the desk.
        readyTimer ??= Timing.After(ReadySeconds, performReady);
    }

    private void onFailure(ApiResponse response)
    {
        // A failure counts as an answer too, which stops the retries, and the stored error makes
        // the next Startup show it again.
        answerReceived = true;
        storedError = response.GetError();
        Notifier.ShowCriticalError(storedError);
    }

    private void performReady()
    {
        // Handling the interstitial also uses it up, so the next Startup finds none and goes on to
        // the desk.
        if (ShowInterstitialController.HasInterstitialFor(InterstitialType.connect_guest))
        {
            ShowInterstitialController.HandleInterstitialNow();
            return;
        }

        // DisconnectController waits for this message before it watches for pauses, so it has to
        // go out before the desk opens.
        Api.Receive(Message.Connection.Ready, ApiObject.Empty);
        Switcher.RootAndTo(Screens.Dashboard.Main);
    }

    private void abortTimers()
    {
        retryTimer?.Abort();
        readyTimer?.Abort();
    }
}
