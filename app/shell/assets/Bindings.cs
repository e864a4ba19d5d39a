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

    public static void Perform(InjectionBinder injection, MediationBinder mediation, CommandBinder commands)
    {
        injection.Get<ISwitcher>().Map<DownloadProgressView>("Download", DownloadProgressLayout.Path);
        mediation.Mediate<DownloadProgressView, DownloadProgressMediator>();

        injection.Value(prebundledAssetsResolver.Value);
        injection.Value<ILocationResolver>(locationResolver.Value);
        injection.Value<IFileDownloader>(fileDownloader.Value);
        injection.Value<IAssetLoader>(assetLoader.Value);
        injection.Value<IAssetManager>(assetManager.Value);
        injection.Value<ITextureManager>(textureManager.Value);

        commands.OnStart.Run<BootCommand>();
    }
}
