/*
 * Hands requests to a loader with the file cache switched off; as that way writes no files,
 * CleanUpCache and Clear have nothing to do.
 */
namespace Ostralbum.Assets;

/// <summary>Fetches a picture anew for every request.</summary>
public sealed class UncachedTextureManager : ITextureManager
{
    private readonly EngineCachedTextureLoader loader = new();

    public void CleanUpCache() { }

    public void GetRemoteTexture(string? url, Action<Texture> callback) =>
        loader.Load(url, callback, useFileCache: false);

    public void Clear() { }
}
