namespace Ostralbum.Assets;

/// <summary>Fetches the pictures that the server names by address.</summary>
public interface ITextureManager
{
    /// <summary>Deletes the cached pictures that have expired.</summary>
    void CleanUpCache();

    /// <summary>Without a web address, or when the load fails, the callback is never called.</summary>
    void GetRemoteTexture(string? url, Action<Texture> callback);
    void Clear();
}
