namespace Ostralbum.Controllers;

/// <summary>Gives the server a chance to push messages whenever it has been quiet for the interval it asked for.</summary>
public sealed class PollController
{
    private const long DefaultMillis = 5000;

    // Shorter intervals poll once a second: a timer of no length would poll after every message, many times a second.
    private const long ShortestMillis = 1000;

    private readonly Logger logger = new("PollController");
    private readonly Listeners listeners = new();
    private long? pollInterval;
    private IDeferred? deferred;

    [Inject]
    public IApi Api { get; set; } = null!;

    [Inject]
    public ITiming Timing { get; set; } = null!;

    [Inject]
    public ILevelLoader LevelLoader { get; set; } = null!;

    [PostConstruct]
    public void Init() =>
        listeners
            .Register(Api.Dispatcher, Message.Basic.PollInterval, onInterval)
            .Register(Api.Dispatcher, Message.Connection.__AnyMessage__, onActivity)
            .Register(LevelLoader.LeaveLevel, cleanUp)
            .AddAll();

    private void onInterval(ApiResponse response)
    {
        var isFirst = pollInterval is null;
        pollInterval = Reader.Pace(response.Data, "millis", ShortestMillis, DefaultMillis) / 1000;
        logger.Log($"Receives poll interval: {pollInterval}");
        if (isFirst)
            restartTimer();
    }

    private void onActivity(ApiResponse response)
    {
        if (response.Action != Message.Basic.PollInterval)
            restartTimer();
    }

    private void restartTimer()
    {
        deferred?.Abort();
        if (pollInterval is { } seconds)
            deferred = Timing.After(seconds, () => Api.Send(Message.Basic.Poll));
    }

    private void cleanUp()
    {
        listeners.Clear();
        deferred?.Abort();
    }
}
