using Ostralbum.Assets;

namespace Ostralbum.OfflineMode.Mocks.Assets.Services;

/// <summary>Loads the files that ship with the game, which are taken to be there.</summary>
public sealed class OfflineAssetLoader : CachingAssetLoader
{
    public override bool IsAvailable(string bundlePath) => true;

    public override string LoadText(string path) => LocalFiles.Exists(path) ? LocalFiles.ReadText(path) : "";
}
