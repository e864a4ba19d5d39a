namespace Ostralbum.Assets;

/// <summary>Loads files that were downloaded or ship with the game.</summary>
public sealed class EngineAssetLoader : CachingAssetLoader
{
    [Inject]
    public PrebundledAssetsResolver PrebundledAssets { get; set; } = null!;

    public override bool IsAvailable(string bundlePath) =>
        LocalFiles.Exists(bundlePath) || PrebundledAssets.Available(bundlePath);

    public override string LoadText(string path) => LocalFiles.ReadText(path);
}
