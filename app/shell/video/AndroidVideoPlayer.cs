/*
 * Sends play requests over the bridge to the native player and turns the messages that come back
 * into signals. Play returns without a result; whether the video opened, closed or failed is known
 * only when Receive is called. Listeners should therefore be added before Play.
 */
namespace Ostralbum.Video;

/// <summary>The game's side of the native player's bridge.</summary>
public sealed class AndroidVideoPlayer : Component, IVideoPlayer, IBridgeReceiver
{
    public const string BridgeClass = "com.halvor.mobile.video.Bridge";
    public const string ObjectName = "VideoPlayer";
    public const string OnVideoOpen = "OnVideoOpen";
    public const string OnVideoClose = "OnVideoClose";
    public const string OnVideoError = "OnVideoError";

    private readonly Logger logger = new("VideoPlayer");

    public Signal OpenSignal { get; } = new();
    public Signal CloseSignal { get; } = new();
    public Signal<string> ErrorSignal { get; } = new();

    /// <summary>
    /// Makes a new node in the scene on each call and does not look for an existing one.
    /// </summary>
    public static AndroidVideoPlayer Create() => Node.CreateInScene(ObjectName).Add<AndroidVideoPlayer>();

    public void Play(string url)
    {
        logger.Log($"Play video: {url}");
        Bridges.Call(BridgeClass, "PlayVideo", url);
    }

    /// <summary>
    /// Message names must match the constants exactly, and others are ignored. The text is used
    /// only for errors.
    /// </summary>
    public void Receive(string message, string text)
    {
        switch (message)
        {
            case OnVideoOpen:
                logger.Log("Video opened");
                OpenSignal.Dispatch();
                break;
            case OnVideoClose:
                logger.Log("Video closed");
                CloseSignal.Dispatch();
                break;
            case OnVideoError:
                logger.Warn($"Video failed: {text}");
                ErrorSignal.Dispatch(text);
                break;
        }
    }
}
