/*
 * Implements ITracker with empty methods, so that code which reports through the interface, as
 * TrackingCommand does, runs unchanged while nothing is sent or stored. A member added to ITracker
 * needs an empty body here as well, or the class no longer compiles.
 */
namespace Ostralbum.OfflineMode.Mocks.Utils.Tracking.Signals;

/// <summary>A tracker that reports nothing.</summary>
public sealed class OfflineTracker : ITracker
{
    public void Launch() { }

    public void ViewChange(string screenName) { }

    public void Click(ClickEvent clickEvent) { }

    /// <summary>
    /// The payload may be null; it is not read, so both cases end the same way.
    /// </summary>
    public void CodeActivate(CodeActivatePayload? payload) { }

    public void SingleSticker(string groupUid, string subViewName) { }

    public void GlueSticker(long stickerId) { }

    public void AlbumPage(int pageIndex, string groupUid) { }

    public void MagicCube(string face) { }

    public void Stack(string stackName) { }

    public void StacksDrag(string stackName) { }

    public void Share(string channel, string content) { }

    public void Login() { }

    public void Logout() { }

    public void LanguageChange() { }

    public void Achievement(string uid, string? type) { }

    public void Scan(string context, string uid) { }

    public void OpenPack() { }

    public void ExecuteSwap() { }

    public void CollectorsGroup_Create() { }

    public void CollectorsGroup_Join() { }

    public void CollectorsGroup_Leave() { }

    public void CollectorsGroup_SendMessage() { }

    public void DownloadPDF() { }

    public void SSO_Start() { }

    public void SSO_Success() { }

    public void SSO_Cancel() { }

    public void VideoPlay() { }
}
