namespace Ostralbum.Assets;

/// <summary>Keeps each fetched picture as a file for a few hours.</summary>
public sealed class CachedTextureManager : ITextureManager
{
    private readonly EngineCachedTextureLoader loader = new();

    public void CleanUpCache() => loader.CleanUpCache();

    public void GetRemoteTexture(string? url, Action<Texture> callback) =>
        loader.Load(url, callback, useFileCache: true);

    public void Clear() => loader.Clear();
}
