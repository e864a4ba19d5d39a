/*
 * Connects the scene's tracking signals to the handlers of AppTracking, one handler for each
 * signal listed. It has no logic of its own: which action is sent, or whether one is sent at all,
 * is decided in the handler. BootCommand brings it to life by having it injected, after which
 * PostConstruct makes the connections.
 */
using Ostralbum.Adobe.Cases;
using Ostralbum.Tracking.Signals;

namespace Ostralbum.Adobe.Observers;

/// <summary>Passes the scene's tracking signals to the tag manager's tracker.</summary>
public sealed class SignalsObserver
{
    private readonly Listeners listeners = new();

    [Inject]
    public ITrackingSignals TrackingSignals { get; set; } = null!;

    [Inject]
    public AppTracking AppTracking { get; set; } = null!;

    /// <summary>
    /// Runs after injection, because the method references bind to the AppTracking object at this
    /// moment and the signals are read from TrackingSignals. A new event needs a signal, a handler
    /// whose parameters match the signal's, and a line in this chain before AddAll; without that
    /// line the handler is never called.
    /// </summary>
    [PostConstruct]
    public void PostConstruct() =>
        listeners
            .Register(TrackingSignals.Launch, AppTracking.Launch)
            .Register(TrackingSignals.OpenPack, AppTracking.OpenPack)
            .Register(TrackingSignals.CodeActivate, AppTracking.CodeActivate)
            .Register(TrackingSignals.Share, AppTracking.Share)
            .Register(TrackingSignals.ExecuteSwap, AppTracking.ExecuteSwap)
            .Register(TrackingSignals.GlueSticker, AppTracking.GlueSticker)
            .Register(TrackingSignals.Scan, AppTracking.Scan)
            .Register(TrackingSignals.Achievement, AppTracking.Achievement)
            .Register(TrackingSignals.CollectorsGroup_Create, AppTracking.CollectorsGroup_Create)
            .Register(TrackingSignals.CollectorsGroup_Join, AppTracking.CollectorsGroup_Join)
            .Register(TrackingSignals.CollectorsGroup_Leave, AppTracking.CollectorsGroup_Leave)
            .Register(TrackingSignals.CollectorsGroup_SendMessage, AppTracking.CollectorsGroup_SendMessage)
            .Register(TrackingSignals.DownloadPDF, AppTracking.DownloadPDF)
            .Register(TrackingSignals.SSO_Start, AppTracking.SSO_Start)
            .Register(TrackingSignals.SSO_Success, AppTracking.SSO_Success)
            .Register(TrackingSignals.SSO_Cancel, AppTracking.SSO_Cancel)
            .Register(TrackingSignals.VideoPlay, AppTracking.VideoPlay)
            .Register(TrackingSignals.Click, AppTracking.Click)
            .AddAll();
}
