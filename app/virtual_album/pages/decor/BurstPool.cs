using Orvo.Particles;
using Orvo.Pooling;

namespace Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.Pages;

/// <summary>Lends out particle bursts of one kind. It starts empty and grows as needed.</summary>
public abstract class BurstPool(DecorMapping ui)
{
    private readonly Pool<Decor> pool = new(() => create(ui), decor => decor.Go.Destroy());

    /// <summary>A step that plays an upright burst in a holder and then takes it back.</summary>
    public IQueueable BuildBurst(Node holder) =>
        Q.Lazy(() =>
        {
            if (!holder.IsAlive)
                return Q.Base(true);
            var decor = pool.Acquire();
            ViewHelper.MakeChild(holder, decor.Go);
            decor.Me.Rotation = Quaternion.Identity;
            return Q.Script(decor.Build(), Q.Delegation(() => releaseIfIn(holder, decor)));
        });

    /// <summary>Takes back the bursts that play in a holder, which must happen before it is destroyed.</summary>
    public void ReleaseFrom(Node holder) =>
        new List<Decor>(pool.AcquiredObjects).ForEach(decor => releaseIfIn(holder, decor));

    /// <summary>Puts all bursts away, while they still count as lent out.</summary>
    public void ReleaseAcquiredObjects() => pool.AcquiredObjects.ForEach(decor => decor.Release());

    private static Decor create(DecorMapping ui)
    {
        var decor = ViewHelper.AddChild(ui.DecorHolder, ui.DecorPrefab).Require<Decor>();
        decor.SetOriginalParent(ui.DecorHolder);
        return decor;
    }

    private void releaseIfIn(Node holder, Decor decor)
    {
        if (decor.IsAlive && decor.Go.Parent == holder)
            pool.Release(decor);
    }
}
