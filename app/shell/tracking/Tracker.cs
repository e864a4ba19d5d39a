/*
 * Turns each call into a dispatch of the signal with the same name. Nearly all calls go through
 * defer, which waits two seconds and then runs the dispatch inside guard; the video event goes to
 * guard directly. Guard logs what an observer throws, so a failing observer does not disturb the
 * game.
 */
using Ostralbum.Tracking.Signals;

namespace Ostralbum.Tracking.Services;

/// <summary>Raises each event's signal a little later, when the animation that it belongs to is over.</summary>
public sealed class Tracker : ITracker
{
    /// <summary>
    /// Counted from each call on its own: events reported at 10 and 11 seconds are raised at about
    /// 12 and 13.
    /// </summary>
    public const int DeferredTrackingSeconds = 2;

    private readonly Logger logger = new("Tracker");

    [Inject]
    public ITrackingSignals TrackingSignals { get; set; } = null!;

    [Inject]
    public ITiming Timing { get; set; } = null!;

    /// <summary>
    /// An event without arguments can pass the signal's Dispatch method itself; those with
    /// arguments need a lambda to keep the values until the delay is over.
    /// </summary>
    public void Launch() => defer(TrackingSignals.Launch.Dispatch);

    public void ViewChange(string screenName) => defer(() => TrackingSignals.ViewChange.Dispatch(screenName));

    public void Click(ClickEvent clickEvent) => defer(() => TrackingSignals.Click.Dispatch(clickEvent));

    /// <summary>
    /// The lambda keeps the reference and not a copy, so a payload changed during the delay reaches
    /// the observers in its changed state.
    /// </summary>
    public void CodeActivate(CodeActivatePayload? payload) =>
        defer(() => TrackingSignals.CodeActivate.Dispatch(payload));

    public void SingleSticker(string groupUid, string subViewName) =>
        defer(() => TrackingSignals.SingleSticker.Dispatch(groupUid, subViewName));

    public void GlueSticker(long stickerId) => defer(() => TrackingSignals.GlueSticker.Dispatch(stickerId));

    public void AlbumPage(int pageIndex, string groupUid) =>
        defer(() => TrackingSignals.AlbumPage.Dispatch(pageIndex, groupUid));

    public void MagicCube(string face) => defer(() => TrackingSignals.MagicCube.Dispatch(face));

    public void Stack(string stackName) => defer(() => TrackingSignals.Stack.Dispatch(stackName));

    public void StacksDrag(string stackName) => defer(() => TrackingSignals.StacksDrag.Dispatch(stackName));

    public void Share(string channel, string content) => defer(() => TrackingSignals.Share.Dispatch(channel, content));

    public void Login() => defer(TrackingSignals.Login.Dispatch);

    public void Logout() => defer(TrackingSignals.Logout.Dispatch);

    public void LanguageChange() => defer(TrackingSignals.LanguageChange.Dispatch);

    public void Achievement(string uid, string? type) => defer(() => TrackingSignals.Achievement.Dispatch(uid, type));

    public void Scan(string context, string uid) => defer(() => TrackingSignals.Scan.Dispatch(context, uid));

    public void OpenPack() => defer(TrackingSignals.OpenPack.Dispatch);

    public void ExecuteSwap() => defer(TrackingSignals.ExecuteSwap.Dispatch);

    public void CollectorsGroup_Create() => defer(TrackingSignals.CollectorsGroup_Create.Dispatch);

    public void CollectorsGroup_Join() => defer(TrackingSignals.CollectorsGroup_Join.Dispatch);

    public void CollectorsGroup_Leave() => defer(TrackingSignals.CollectorsGroup_Leave.Dispatch);

    public void CollectorsGroup_SendMessage() => defer(TrackingSignals.CollectorsGroup_SendMessage.Dispatch);

    public void DownloadPDF() => defer(TrackingSignals.DownloadPDF.Dispatch);

    public void SSO_Start() => defer(TrackingSignals.SSO_Start.Dispatch);

    public void SSO_Success() => defer(TrackingSignals.SSO_Success.Dispatch);

    public void SSO_Cancel() => defer(TrackingSignals.SSO_Cancel.Dispatch);

    // The player covers the game, whose timers may stand still until the video is over.
    public void VideoPlay() => guard(TrackingSignals.VideoPlay.Dispatch);

    /// <summary>
    /// Guard is called inside the timer's callback, because the dispatch runs there, long after
    /// defer has returned. A try block around the call to After would not catch what an observer
    /// throws.
    /// </summary>
    private void defer(Action dispatch) => Timing.After(DeferredTrackingSeconds, () => guard(dispatch));

    private void guard(Action dispatch)
    {
        try
        {
            dispatch();
        }
        catch (Exception exception)
        {
            // The exception ends here as a warning and is not thrown again; the event is not
            // retried.
            logger.Warn("Error due tracking:", exception);
        }
    }
}
