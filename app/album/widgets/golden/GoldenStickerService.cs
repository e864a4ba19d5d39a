/*
 * Lends golden stickers a material and a piece of glitter, and takes the glitter back into a pool.
 * The load method has to run first: it makes a base material per type and the pool that GetAssets
 * draws on. GetMaterial clones a base once per type and shine scale, so stickers with equal values
 * share an instance.
 */
using System.Globalization;
using Ostralbum.Behaviours;
using Ostralbum.GoldenSticker.Pools;
using Ostralbum.GoldenSticker.Views;

namespace Ostralbum.GoldenSticker.Services;

/// <inheritdoc cref="IGoldenStickerService"/>
public sealed class GoldenStickerService : IGoldenStickerService
{
    public const string MaterialsPath = "GoldenSticker/Materials/Golden_Sticker-";
    public const string AssetsHolderPath = "GoldenSticker/GoldenAssetsHolder";

    private const string ShineScaleId = "_ShineScale";
    private const string TeamLogo = "team_logo";
    private const string Player = "player";

    private readonly Dictionary<string, Material> baseMaterials = [];
    private readonly Dictionary<string, Material> materialInstances = [];
    private DecorPool decorPool = null!;

    public GoldenAssets GetAssets(string stickerType, float shineScale) =>
        new(stickerType, GetMaterial(stickerType, shineScale), decorPool.Acquire());

    public Material GetMaterial(string stickerType, float shineScale)
    {
        // The invariant text is part of the key, so "player" at 0.5 is kept as "player0.5" in any
        // culture.
        var scale = shineScale.ToString(CultureInfo.InvariantCulture);
        if (materialInstances.TryGetValue(stickerType + scale, out var shared))
            return shared;

        // Only types that load has prepared are found here; another one throws.
        var material = baseMaterials[stickerType].Clone();
        material.SetFloat(ShineScaleId, shineScale);
        material.Name += $"-scale:{scale}";
        return materialInstances[stickerType + scale] = material;
    }

    public void ReleaseAssets(GoldenAssets assets)
    {
        // Only the glitter goes back, as other stickers may still show the material. Cleared
        // assets have no Decor, so a second release returns nothing.
        if (assets.Decor is { } decor)
            decorPool.Release(decor);
        assets.Clear();
    }

    public void ShrinkToMinimum() => decorPool.ShrinkToMinimum();

    [PostConstruct]
    private void load()
    {
        var holder = EngineFactory.Create<GoldenAssetsHolderView>(AssetsHolderPath);
        foreach (var type in (string[])[TeamLogo, Player])
            baseMaterials[type] = StickerMaterials.Gold(MaterialsPath + type, type == TeamLogo);
        decorPool = new DecorPool(holder);
    }
}
