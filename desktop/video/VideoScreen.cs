/*
 * Downloads a film, plays it over the window and tells the game when it opens, fails and closes.
 * open refuses a second player while one exists, then starts play as a routine that downloads,
 * decodes and advances the film once per tick. Both close methods lead to a fade that destroys the
 * node at its end, and OnDestroy then releases the resources and sends OnVideoClose.
 */
using System.Collections;
using Orvo.UI;
using Ostralbum.Video;
using static Ostralbum.Video.AndroidVideoPlayer;

namespace Ostralbum.Desktop;

/// <summary>Stands behind the game's calls to the video player: plays a film over the whole window, and closes at its end.</summary>
public sealed class VideoScreen : Component
{
    private const float FadeSeconds = 0.3f;

    private readonly LiveTexture picture = new("Video");
    private VideoMapping ui = null!;
    private WebRequest? download;
    private Film? film;
    /// <summary>
    /// Set by the first close and never reset, so later calls neither report an error nor start
    /// another fade.
    /// </summary>
    private bool isClosing;

    public static void Register() => Bridges.Register(BridgeClass, (_, arguments) => open(arguments[0]));

    protected override void OnDestroy()
    {
        download?.Dispose();
        film?.Dispose();
        picture.Dispose();
        Bridges.Answer(ObjectName, OnVideoClose);
    }

    private static void open(string url)
    {
        if (Scene.Find<VideoScreen>() is not null)
            return;

        var screen = EngineFactory.Create<VideoScreen>(new Template("Video", VideoLayout.Build));
        screen.StartTask(screen.play(url));
    }

    private IEnumerator play(string url)
    {
        ui = Require<VideoMapping>();
        ui.Close.Clicked += close;
        ui.Window.FadeTo(0, FadeSeconds).AsFrom();
        Bridges.Answer(ObjectName, OnVideoOpen);

        download = WebRequest.Get(url);
        yield return download.Send();
        film = download.Error is null ? Film.Open(download.Bytes) : null;
        if (film is null)
        {
            close(download.Error is null ? VideoService.UnplayableKey : "video.unreachable");
            yield break;
        }

        ui.Loading.Active = false;
        ui.Screen.Texture = picture;
        // Follows the clock rather than counting frames: after a slow tick, Advance decodes
        // several film frames and shows the last.
        for (var time = 0f; time < film.Duration; time += Clock.DeltaTime)
        {
            if (!film.Advance(time, picture))
            {
                close(VideoService.UnplayableKey);
                yield break;
            }
            ui.Progress.Value = time / film.Duration;
            yield return null;
        }
        close();
    }

    private void close(string error)
    {
        // Drops an error that turns up once closing has begun, such as a download that fails
        // during the fade.
        if (!isClosing)
            Bridges.Answer(ObjectName, OnVideoError, error);
        close();
    }

    private void close()
    {
        if (isClosing)
            return;

        isClosing = true;
        // Stops the opening fade, which may still be running and would work against this one.
        ui.Window.KillTweens();
        ui.Window.FadeTo(0, FadeSeconds).OnComplete(Node.Destroy);
    }
}
