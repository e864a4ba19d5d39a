namespace Ostralbum.Assets;

/// <summary>Reads downloaded or shipped content by its stable key. What is not available never calls back.</summary>
public interface IAssetManager
{
    /// <summary>The progress of the current or last fetch.</summary>
    DownloadInfo Info { get; }

    void FetchMissingFiles(params AssetType[] types);
    void GetTexture(AssetType type, string bundleKey, string textureName, Action<Texture> callback);
    void GetSprite(AssetType type, string bundleKey, string spriteName, Action<Sprite> callback);

    /// <summary>Reads a bundle ahead on another thread, so that its pictures load without reading a file.</summary>
    void LoadBundle(AssetType type, string bundleKey);

    /// <summary>The whole text, or the empty one when the asset is not available.</summary>
    string GetText(AssetType type, string key);
    bool IsAvailable(AssetType type, string key);

    /// <summary>Deletes all that was downloaded, except the manifest.</summary>
    void RemoveAll();
}
