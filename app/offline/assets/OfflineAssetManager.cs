/*
 * Turns an asset type and key into a path and leaves the loading to the injected loader. Init
 * reads the manifest, and the texture, sprite, bundle and text methods look up the file name there
 * before Locations makes a path of it. Init therefore has to run before them, once both services
 * are injected.
 */
using Ostralbum.Assets;

namespace Ostralbum.OfflineMode.Mocks.Assets.Services;

/// <summary>Finds assets through the shipped manifest, and downloads nothing.</summary>
public sealed class OfflineAssetManager : IAssetManager
{
    private readonly Manifest manifest = new();

    [Inject]
    public IAssetLoader Loader { get; set; } = null!;

    [Inject]
    public ILocationResolver Locations { get; set; } = null!;

    public DownloadInfo Info { get; } = new();

    [PostConstruct]
    public void Init() => manifest.Update(Loader.LoadText(Locations.ManifestPath()));

    public void FetchMissingFiles(params AssetType[] types) { }

    public void GetTexture(AssetType type, string bundleKey, string textureName, Action<Texture> callback) =>
        Loader.LoadTexture(pathOf(type, bundleKey), textureName, callback);

    public void GetSprite(AssetType type, string bundleKey, string spriteName, Action<Sprite> callback) =>
        Loader.LoadSprite(pathOf(type, bundleKey), spriteName, callback);

    // Some stickers have no pictures, and only a picture that is asked for may warn that its bundle is missing.
    public void LoadBundle(AssetType type, string bundleKey)
    {
        if (manifest.GetName(type, bundleKey) is { } name)
            Loader.LoadBundle(Locations.AssetPath(name));
    }

    public string GetText(AssetType type, string key) => Loader.LoadText(pathOf(type, key));

    public bool IsAvailable(AssetType type, string key) => true;

    public void RemoveAll() { }

    /// <summary>
    /// Unlike LoadBundle, it lets a key without a manifest entry through, so the request still
    /// reaches the loader.
    /// </summary>
    private string pathOf(AssetType type, string key) => Locations.AssetPath(manifest.GetName(type, key) ?? "");
}
