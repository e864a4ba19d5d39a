namespace Ostralbum.Video;

/// <summary>Gives a scene its video player.</summary>
public static class Bindings
{
    public static void Perform(InjectionBinder injection) => injection.Value<IVideoPlayer>(AndroidVideoPlayer.Create());
}
