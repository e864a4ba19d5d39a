namespace Ostralbum.Video;

/// <summary>Gives a scene its video player.</summary>
public static class Bindings
{
    public static void Perform(InjectionBinder injection, MediationBinder mediation, CommandBinder commands) =>
        injection.Value<IVideoPlayer>(AndroidVideoPlayer.Create());
}
