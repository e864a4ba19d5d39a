/*
 * Turns a pack count and a list of sticker ids into one queued animation. BuildContentAnimation
 * takes views from the pools and sets them on the start markers at once. The script it returns
 * then waits, flies the items to the show markers, sends them off in reverse order and gives the
 * views back. postConstruct has to run first, because it finds the mapping and creates the pools.
 */
using System.Linq;
using Orvo.Particles;
using Orvo.Pooling;
using Ostralbum.Assets;

namespace Ostralbum.Scenes.Dashboard.Views.MagicCube;

/// <summary>Flies packs and stickers out of the cube, shows them, and sends them off.</summary>
public sealed class CubeContentView : View
{
    /// <summary>The count comes from the server, and every pack adds to the time for which the player is held.</summary>
    private const int MostPacksShown = 26;

    /// <summary>
    /// A quarter turn, for stickers whose picture lies on its side.
    /// </summary>
    private static readonly Vector3 Landscape = new(0, 0, -90);

    private CubeContentMapping ui = null!;
    private Pool<ContentView> packPool = null!;
    private Pool<StickerView> stickerPool = null!;
    private Pool<Decor> decorPool = null!;

    [Inject]
    public IAssetManager AssetManager { get; set; } = null!;

    [Inject]
    public IStackController StackController { get; set; } = null!;

    [Inject]
    public IStickerRepository StickerRepo { get; set; } = null!;

    /// <summary>
    /// Clamps while the count is still a long, so a huge value cannot wrap in the cast and a
    /// negative one gives 0. The limit of 26 is two rounds of the 13 show markers.
    /// </summary>
    public static int PacksShown(long packsAmount) => (int)Math.Clamp(packsAmount, 0, MostPacksShown);

    /// <summary>
    /// The views are taken while the script is being built but go back only in its last step, so
    /// the caller has to run the result to its end. A null id list counts as empty, and an id that
    /// occurs twice gets two views. Stickers are not capped as packs are.
    /// </summary>
    public IQueueable BuildContentAnimation(long packsAmount, List<long>? stickerIds)
    {
        List<ContentView> packs = [.. Enumerable.Range(0, PacksShown(packsAmount)).Select(_ => packPool.Acquire())];
        List<StickerView> stickers = [.. (stickerIds ?? []).Select(acquireSticker)];
        IContent[] items = [.. packs, .. stickers];
        // The items leave last one first: of five items, item 4 goes at once and item 0 after 0.4
        // seconds. Enumerable.Reverse returns a new sequence and leaves the array in order.
        return Q.Script(
            Q.Timeout(ui.OutOfCubeTimeout),
            showAll(items),
            Q.Parallel([.. Enumerable.Reverse(items).Select((item, turn) => inTurn(turn, () => sendOff(item)))]),
            this.WhileAlive(() =>
                Q.Delegation(() =>
                {
                    packs.ForEach(packPool.Release);
                    stickers.ForEach(stickerPool.Release);
                })
            )
        );
    }

    [PostConstruct]
    private void postConstruct()
    {
        ui = Require<CubeContentMapping>();
        packPool = pool(() => create<ContentView>(ui.PackPrefab));
        stickerPool = pool(() => create<StickerView>(ui.StickerPrefab));
        decorPool = pool(() =>
            ViewHelper.AddChild(ui.UnlockDecor.DecorHolder, ui.UnlockDecor.DecorPrefab).Require<Decor>()
        );
    }

    private static Pool<T> pool<T>(Func<T> generate)
        where T : View, IPoolable => new(generate, item => item.Node.Destroy(), minPoolSize: 1);

    /// <summary>
    /// Init runs once for each generated view, not on each use. What changes from use to use is set
    /// by Fill and showAll.
    /// </summary>
    private T create<T>(Template template)
        where T : ContentView, new() =>
        ViewHelper.AddChild(ui.ContentHolder, template).Add<T>().Also(item => item.Init());

    private StickerView acquireSticker(long id)
    {
        var entry = new StickerEntry(StickerRepo.Get(id), IsNew: !StackController.Info.Album.HasSticker(id));
        return stickerPool.Acquire().Also(view => view.Fill(entry, AssetManager));
    }

    private Parallel showAll(IContent[] items)
    {
        // An even number of items takes more markers on one side, so the row is moved back to the middle.
        var taken = ui.ShowMarkers.Take(items.Length).Select(marker => marker.LocalPosition.X).DefaultIfEmpty();
        // Has to happen before show reads the markers' world positions. Two items take x = 0 and x
        // = -21.5, so the row moves by 10.75 and they stand at 10.75 and -10.75. With no items,
        // DefaultIfEmpty supplies a 0 and the row stays centred.
        ui.ShowRow.LocalPosition = new Vector3(-(taken.Min() + taken.Max()) / 2, 0, 0);
        List<IQueueable> steps = [];
        foreach (var (turn, item) in items.Index())
        {
            // The remainder lets any number of items share the three start markers: item 3 starts
            // where item 0 did. The whole pose is overwritten, since a reused view still has the
            // one from its last send-off.
            var start = ui.StartMarkers[turn % ui.StartMarkers.Length];
            item.Position = start.Position;
            item.LocalRotation = start.LocalEulerAngles;
            item.LocalScale = Vector3.One;
            steps.Add(show(item, ui.ShowMarkers[turn % ui.ShowMarkers.Length], ui.TimeoutBetweenTweens * turn));
            // The first and the third item each bring a burst, so one or two items get a single
            // one.
            if (turn is 0 or 2)
                steps.Add(inTurn(turn, burst));
        }
        return Q.Parallel([.. steps]);
    }

    private MotionStep show(IContent item, Node marker, float delay)
    {
        var (me, sideways) = (item.Me, ui.OutOfCubeHorizontalTime);
        var (from, to) = (item.LocalRotation, marker.LocalEulerAngles);
        // With the default times the turn lasts 1.2 - 0.4 = 0.8 seconds.
        var turnSeconds = ui.OutOfCubeVerticalDuration - sideways;
        // The value tween counts the angle down through the numbers. Item 1 goes from 358 to 3 and
        // so spins through 355 degrees, where the nearest way would be 5.
        Tween turn =
            from.Z >= to.Z
                ? Tweens.Value(() => from, angles => me.EulerAngles = angles, to, turnSeconds)
                : me.RotateTo(to, turnSeconds);
        var flight = new TweenSequence()
            .Insert(sideways + delay, me.MoveXTo(marker.Position.X, ui.OutOfCubeHorizontalDuration))
            .Insert(sideways + delay, me.MoveZTo(marker.Position.Z, ui.OutOfCubeHorizontalDuration))
            .Insert(delay, me.MoveLocalYTo(marker.LocalPosition.Y, ui.OutOfCubeVerticalDuration))
            .Insert(delay, me.ScaleTo(marker.LocalScale, ui.OutOfCubeVerticalDuration))
            .Insert(sideways, turn.Eased(ui.VerticalEase));
        // Turns the inner picture node only, so the lean that the item takes from its marker is
        // kept.
        if (item is StickerView { Rotated: true } sticker)
            flight.Insert(sideways + delay, sticker.RotationTransform.RotateLocalTo(Landscape, turnSeconds));
        return Q.Tween(flight.Eased(ui.VerticalEase));
    }

    /// <summary>
    /// All three tweens run together, alongside the item's own out animation. That clip ends at
    /// 1.25 seconds, just inside the default flight of 1.3.
    /// </summary>
    private Parallel sendOff(IContent item)
    {
        var flight = new TweenSequence()
            .Append(item.Me.MoveTo(ui.OutMarker.Position, ui.PacksOutDuration))
            .Join(item.Me.ScaleTo(ui.OutMarker.LocalScale, ui.PacksOutDuration))
            .Join(item.Me.RotateTo(ui.OutMarker.Rotation, ui.PacksOutDuration));
        return Q.Parallel(item.BuildContentOut(), Q.Tween(flight.Eased(ui.PacksOutEase)));
    }

    private Script burst()
    {
        var decor = decorPool.Acquire();
        // Sets the world rotation, so the burst does not follow the tilt of its parents.
        decor.Me.EulerAngles = Vector3.Zero;
        return Q.Script(decor.Build(), Q.Delegation(() => decorPool.Release(decor)));
    }

    /// <summary>
    /// Takes a function, so that a burst is not drawn from its pool, nor a send-off put together,
    /// at the time of this call.
    /// </summary>
    private IQueueable inTurn(int turn, Func<IQueueable> build) => this.After(ui.TimeoutBetweenTweens * turn, build);

    /// <param name="Sticker">Null for an id that the catalogue lacks.</param>
    /// <param name="IsNew">The album does not hold it yet.</param>
    public sealed record StickerEntry(Sticker? Sticker, bool IsNew);
}
