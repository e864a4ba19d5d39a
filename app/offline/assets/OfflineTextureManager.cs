using Ostralbum.Assets;

namespace Ostralbum.OfflineMode.Mocks.Assets.Services;

/// <summary>Answers every request for a remote picture with the same small blank one.</summary>
public sealed class OfflineTextureManager : ITextureManager
{
    private readonly Texture dummyTexture = Texture.FromDrawing("Blank", new Vector2(20), _ => { });

    public void CleanUpCache() { }

    public void GetRemoteTexture(string? url, Action<Texture> callback) => callback(dummyTexture);

    public void Clear() { }
}
