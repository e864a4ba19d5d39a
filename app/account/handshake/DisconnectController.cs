/*
 * Decides when the dashboard has to be loaded again. Once the handshake reports that it is ready,
 * the controller notes the time of each pause and compares it on resume; a long enough gap takes
 * the same path as OnDisconnect. When the scene is left, its subscriptions end.
 */
using Orvo.Timing;
using Ostralbum.Utils;

namespace Ostralbum.Controllers;

/// <summary>Loads the dashboard afresh after a long pause or a critical error.</summary>
public sealed class DisconnectController : IDisconnectController
{
    private const float LongPauseSeconds = 120;

    private readonly Listeners listeners = new();
    private float pausedAt;

    [Inject]
    public IApi Api { get; set; } = null!;

    [Inject]
    public ILevelLoader LevelLoader { get; set; } = null!;

    [Inject]
    public IApplicationSignals ApplicationSignals { get; set; } = null!;

    [Inject]
    public ITimeService TimeService { get; set; } = null!;

    [PostConstruct]
    public void Init() =>
        listeners
            .Register(Api.Dispatcher, Message.Connection.Ready, onReady)
            .Register(LevelLoader.LeaveLevel, onLeave)
            .AddAll();

    public void OnDisconnect() => LevelLoader.LoadDashboard();

    /// <summary>
    /// Pauses are watched only from here on, so one during the handshake does not cause a reload.
    /// </summary>
    private void onReady(ApiResponse response) =>
        listeners.Register(ApplicationSignals.PauseSignal, onPause).Register(ApplicationSignals.ResumeSignal, onResume);

    private void onPause() => pausedAt = TimeService.SecondsSinceStartup;

    private void onResume()
    {
        // The limit itself counts as long: paused at 50 seconds, a resume at 169 changes nothing,
        // while one at 170 reloads.
        if (TimeService.SecondsSinceStartup - pausedAt >= LongPauseSeconds)
            OnDisconnect();
    }

    private void onLeave()
    {
        // Late replies must reach no controller of the scene that is being left.
        Api.Dispatcher.RemoveAllSubscribers();
        // Drops the pause and resume listeners too, so a resume after this point cannot start
        // another load from here.
        listeners.Clear();
    }
}
