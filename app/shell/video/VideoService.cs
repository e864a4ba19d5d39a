using Ostralbum.Utils;

namespace Ostralbum.Video;

/// <summary>Tracks the videos that are played, and holds back pause and resume while one is open.</summary>
public sealed class VideoService : IVideoService
{
    public const string UnplayableKey = "video.unplayable";

    private readonly Listeners listeners = new();

    [Inject]
    public IApplicationSignals ApplicationSignals { get; set; } = null!;

    [Inject]
    public IVideoPlayer VideoPlayer { get; set; } = null!;

    [Inject]
    public ILevelLoader LevelLoader { get; set; } = null!;

    [Inject]
    public INotifier Notifier { get; set; } = null!;

    [Inject]
    public ITracker Tracker { get; set; } = null!;

    public void Play(string? url)
    {
        if (string.IsNullOrEmpty(url))
            return;

        // The address comes from the server, which must not get the player to open anything on this machine.
        if (WebAddress.Parse(url) is not null)
            VideoPlayer.Play(url);
        else
            onError(UnplayableKey);
    }

    [PostConstruct]
    private void postConstruct() =>
        listeners
            .Register(VideoPlayer.OpenSignal, onOpen)
            .Register(VideoPlayer.CloseSignal, onClose)
            .Register(VideoPlayer.ErrorSignal, onError)
            .Register(LevelLoader.LeaveLevel, listeners.Clear)
            .AddAll();

    private void onOpen()
    {
        Tracker.VideoPlay();
        ApplicationSignals.DeactivateFor(this);
    }

    private void onClose() => ApplicationSignals.ActivateFor(this);

    private void onError(string text) => Notifier.ShowError(new Error(text));
}
