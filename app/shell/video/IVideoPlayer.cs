namespace Ostralbum.Video;

/// <summary>A full-screen player. It opens and closes once for each video, whether or not an error comes between.</summary>
public interface IVideoPlayer
{
    Signal OpenSignal { get; }
    Signal CloseSignal { get; }
    Signal<string> ErrorSignal { get; }

    void Play(string url);
}
