/*
 * Lends out glitter decorations and takes them back for reuse. Released ones are parked under the
 * holder, and the name shows which state a decoration is in. Decorations can be destroyed behind
 * the pool's back, so Acquire and ShrinkToMinimum first purge dead ones from its lists.
 */
using Orvo.Particles;
using Orvo.Pooling;
using Ostralbum.GoldenSticker.Views;

namespace Ostralbum.GoldenSticker.Pools;

/// <summary>Recycles the glitter of golden stickers.</summary>
public sealed class DecorPool
{
    public const string PrefabPath = "GoldenSticker/Golden_Decor";

    private const string Name = "Golden_Decor";
    private const string Released = "-Released";

    private readonly IGoldenAssetsHolder holder;
    private readonly Pool<Decor> pool;

    public DecorPool(IGoldenAssetsHolder holder)
    {
        this.holder = holder;
        var prefab = Template.Require(PrefabPath);
        pool = new Pool<Decor>(
            () => ViewHelper.AddChild(holder.Go, prefab).Require<Decor>(),
            decor => decor.Go.Destroy(),
            minPoolSize: 1
        );
    }

    public Decor Acquire()
    {
        forgetDestroyed();
        var decor = pool.Acquire();
        decor.Go.Name = Name;
        return decor;
    }

    public void Release(Decor decor)
    {
        // A destroyed decoration can be neither moved nor renamed, but is still handed to the
        // pool, and the next purge drops it.
        if (decor.IsAlive)
        {
            // Once the holder is destroyed there is nowhere to park the decoration, so it keeps
            // its parent.
            if (!holder.IsDestroyed)
                ViewHelper.MakeChild(holder.Go, decor.Go);
            decor.Go.Name = Name + Released;
        }
        pool.Release(decor);
    }

    public void ShrinkToMinimum()
    {
        forgetDestroyed();
        pool.ShrinkToMinimum();
    }

    // A decoration dies with a sticker that is destroyed while wearing it.
    private void forgetDestroyed()
    {
        // Lent and parked decorations are in separate lists, and both can hold dead ones.
        pool.AcquiredObjects.RemoveAll(decor => !decor.IsAlive);
        pool.ReleasedObjects.RemoveAll(decor => !decor.IsAlive);
    }
}
