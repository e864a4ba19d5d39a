/*
 * Builds in code the two layouts that are looked up by path: the holder that the service creates,
 * and the glitter of the pool.
 */
using Orvo.Particles;
using Ostralbum.GoldenSticker.Pools;
using Ostralbum.GoldenSticker.Services;

namespace Ostralbum.GoldenSticker.Views;

/// <summary>The glitter of golden stickers, and the place where it waits.</summary>
public static class GoldenLayouts
{
    public static void Register(LayoutRegistry layouts)
    {
        layouts.Register<GoldenAssetsHolderMapping>(GoldenStickerService.AssetsHolderPath, ui => ui.Go = new Node());
        layouts.Register<Decor>(DecorPool.PrefabPath, glitter);
    }

    private static Node glitter(Decor decor)
    {
        var sparkles = new ParticleEmitter
        {
            Look = ParticleLook.Sparkle,
            PlaysOnEnable = true,
            Rate = 6,
            Lifetime = new Between(0.6f, 1.2f),
            Size = new Between(20, 50),
            Spin = new Between(-60, 60),
            Colors = [Theme.White, Theme.Paper, Theme.Accent],
        };
        // The same emitter goes to the Decor and onto the node, so that what the Decor switches is
        // what the node shows.
        decor.Particles = [sparkles];
        return new Node().Fill().Carrying(sparkles);
    }
}
