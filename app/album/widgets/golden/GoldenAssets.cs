/*
 * Carries one sticker's gold material and its glitter between GetAssets and ReleaseAssets, which
 * empties it through Clear, so that returned assets no longer reach either.
 */
using Orvo.Particles;

namespace Ostralbum.GoldenSticker.Services;

/// <summary>What one golden sticker has borrowed from the service.</summary>
public sealed class GoldenAssets(string type, Material material, Decor decor)
{
    public string Type { get; } = type;

    public Material? Material { get; private set; } = material;

    public Decor? Decor { get; private set; } = decor;

    public void SetMaterialWithNewShine(float shineScale, IGoldenStickerService service) =>
        Material = service.GetMaterial(Type, shineScale);

    public void Clear() => (Material, Decor) = (null, null);
}
