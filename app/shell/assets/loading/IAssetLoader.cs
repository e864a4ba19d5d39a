namespace Ostralbum.Assets;

/// <summary>Reads texts and pictures from local files. A cached picture arrives at once, one that fails to load never.</summary>
public interface IAssetLoader
{
    bool IsAvailable(string bundlePath);
    string LoadText(string path);
    void LoadTexture(string bundlePath, string textureName, Action<Texture> callback);
    void LoadSprite(string bundlePath, string spriteName, Action<Sprite> callback);

    /// <summary>Reads a bundle into the cache on another thread, so that its pictures need no file later.</summary>
    void LoadBundle(string bundlePath);

    /// <summary>Forgets the cached pictures and, unless they are kept or something is loading, the bundles.</summary>
    void Reset(bool keepBundles);
}
