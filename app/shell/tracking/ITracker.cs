/*
 * Offers one method for each analytics event, and each has a signal of the same name and arguments
 * in ITrackingSignals. No method returns a result, so a caller cannot learn whether an event was
 * delivered.
 */
namespace Ostralbum.Tracking.Services;

/// <summary>Where features report analytics events. Nothing that a tracker does can reach the caller.</summary>
public interface ITracker
{
    void Launch();
    void ViewChange(string screenName);
    void GlueSticker(long stickerId);
    void AlbumPage(int pageIndex, string groupUid);
    void SingleSticker(string groupUid, string subViewName);
    void Click(ClickEvent clickEvent);
    /// <summary>
    /// The payload may be null and is passed on as it is, so observers have to check it.
    /// </summary>
    void CodeActivate(CodeActivatePayload? payload);
    void MagicCube(string face);
    void Stack(string stackName);
    void StacksDrag(string stackName);
    void Share(string channel, string content);
    void Login();
    void Logout();
    void LanguageChange();
    void Achievement(string uid, string? type);
    void Scan(string context, string uid);
    void OpenPack();
    void ExecuteSwap();
    void CollectorsGroup_Create();
    void CollectorsGroup_Join();
    void CollectorsGroup_Leave();
    void CollectorsGroup_SendMessage();
    void DownloadPDF();
    void SSO_Start();
    void SSO_Success();
    void SSO_Cancel();
    void VideoPlay();
}
