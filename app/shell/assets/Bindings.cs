/*
 * Creates the asset services once per run and binds those same instances into each scene's
 * injector, so the manifest, the fetch progress and the caches outlive a change of scene. Perform
 * also maps the download screen and queues the cleanup command.
 */
using Ostralbum.Assets.Commands;

namespace Ostralbum.Assets;

/// <summary>Binds the asset services, which all scenes share, and the download screen.</summary>
public static class Bindings
{
    public const string SectionPrefix = "Assets/Sections/";

    private static readonly RunLocal<AssetManager> assetManager = new(() => new());
    private static readonly RunLocal<EngineAssetLoader> assetLoader = new(() => new());
    private static readonly RunLocal<EngineFileDownloader> fileDownloader = new(() => new());
    private static readonly RunLocal<EngineLocationResolver> locationResolver = new(() => new());
    private static readonly RunLocal<CachedTextureManager> textureManager = new(() => new());
    private static readonly RunLocal<PrebundledAssetsResolver> prebundledAssetsResolver = new(() => new());

    public static AssetManager AssetManager => assetManager.Value;
    public static EngineAssetLoader AssetLoader => assetLoader.Value;
    public static EngineFileDownloader FileDownloader => fileDownloader.Value;
    public static EngineLocationResolver LocationResolver => locationResolver.Value;
    public static CachedTextureManager TextureManager => textureManager.Value;

    public static void Perform(InjectionBinder injection, MediationBinder mediation, CommandBinder commands)
    {
        // Needs ISwitcher to be bound already, which GlobalBindings does before it calls this
        // method.
        injection.Get<ISwitcher>().Map<DownloadProgressView>("Download", DownloadProgressLayout.Path);
        mediation.Mediate<DownloadProgressView, DownloadProgressMediator>();

        injection.Value(prebundledAssetsResolver.Value);
        // The type argument matters: without it the value would be bound under its concrete class,
        // and AssetManager's request for ILocationResolver would not find it. The same holds for
        // the lines below.
        injection.Value<ILocationResolver>(LocationResolver);
        injection.Value<IFileDownloader>(FileDownloader);
        injection.Value<IAssetLoader>(AssetLoader);
        injection.Value<IAssetManager>(AssetManager);
        injection.Value<ITextureManager>(TextureManager);

        commands.OnStart.Run<BootCommand>();
    }
}
