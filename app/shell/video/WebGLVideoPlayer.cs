/*
 * Opens the video as a view of the host page through the plugin's door, and reports it closed when
 * the page next leaves a view. Listening with AddOnce gives one close for each video played.
 */
namespace Ostralbum.Video;

/// <summary>Leaves the video to the web page that hosts the game.</summary>
public sealed class WebGLVideoPlayer : IVideoPlayer
{
    [Inject]
    public IPlugin Plugin { get; set; } = null!;

    public Signal OpenSignal { get; } = new();
    public Signal CloseSignal { get; } = new();
    public Signal<string> ErrorSignal { get; } = new();

    public void Play(string url)
    {
        if (string.IsNullOrEmpty(url))
            return;

        OpenSignal.Dispatch();
        Plugin.DoorBeforeSignal.AddOnce((string _) => CloseSignal.Dispatch());
        Plugin.DoorTo("video", [url], "up");
    }
}
