/*
 * Draws the player's packs as a pile with one PackView per place, moved in or out by index, and
 * plays gained packs as a flight out of the cube. UpdatePacks snaps to a number and drops the
 * flight; UpdatePacksAnimated queues totals, which playNextArrival plays one after another. The
 * field arrival names the flight that counts: the callbacks that change the count or the pile
 * check it through whileCurrent, so an overtaken script can't touch them. Init must run before the
 * other methods.
 */
using System.Globalization;
using Orvo.Particles;
using Orvo.Pooling;
using Orvo.UI.Animation;

namespace Ostralbum.Scenes.Dashboard.Views.Main;

/// <summary>The pile of unopened packs. New ones fly out of the cube, show themselves, and join it.</summary>
public sealed class PacksView : SubSectionView
{
    public const string CubePacksOutLidOpen = "CubePacksOutLidOpen";
    public const string CubePacksOutLidClose = "CubePacksOutLidClose";

    private readonly List<PackView> pile = [];
    /// <summary>
    /// Holds totals, not gains: going from 2 packs to 3 and then to 5 queues 3 and 5.
    /// </summary>
    private readonly List<int> waitingArrivals = [];
    private PacksMapping ui = null!;
    private TransitionFactory factory = null!;
    private IAnimation noPackAni = null!;
    private IAnimation[] backgrounds = [];
    private Pool<Decor> decorPool = null!;
    private Arrival? arrival;
    /// <summary>
    /// The number last shown. A flight gives its packs the indices from here up, so it must be
    /// current before the next flight starts.
    /// </summary>
    private int lastAmountOfPacks;

    public Signal OpenPackSignal { get; } = new();

    public override void Init()
    {
        ui = Require<PacksMapping>();
        factory = new TransitionFactory(ui);
        noPackAni = new Pop(ui.NoPackWrapper).Guarded();
        backgrounds = Array.ConvertAll(
            [ui.BackgroundFor1, ui.BackgroundFor2, ui.BackgroundForMore],
            IAnimation (group) => new Fade(group).Guarded()
        );
        decorPool = new Pool<Decor>(buildDecor, decor => decor.Go.Destroy(), minPoolSize: 1);
        for (var index = 0; index < ui.InMarkers.Length; index++)
            pile.Add(buildPack(index));
        buildPackQueue(0, immediateOut: true).Play();
        UIHelper.DetectClick(Node, OpenPackSignal.Dispatch);
    }

    /// <summary>Shows a number of packs at once. What was still arriving has been overtaken by it.</summary>
    public void UpdatePacks(int amount)
    {
        // The queue is emptied and arrival cleared before the new number is shown, so the steps
        // left in a running script find that they no longer own the view.
        waitingArrivals.Clear();
        arrival?.Packs.ForEach(pack => pack.Remove());
        arrival = null;

        showAmount(amount);
        updateHint(amount);
        updateBackground(amount);
        buildPackQueue(amount, immediateOut: true).Play();
    }

    /// <summary>Lets the packs that are new fly in, after those that are already on their way.</summary>
    public void UpdatePacksAnimated(int amount)
    {
        waitingArrivals.Add(amount);
        if (arrival is null)
            playNextArrival();
    }

    public void Rescale()
    {
        pile.ForEach(pack => pack.Rescale(ui.PackScale));
        arrival?.Packs.ForEach(pack => pack.Rescale(ui.PackScale));
    }

    private void playNextArrival()
    {
        // Null marks the view as idle. If the queue is empty it stays so, and the next
        // UpdatePacksAnimated starts a flight directly.
        arrival = null;
        if (waitingArrivals.IsEmpty)
            return;

        var next = arrival = new Arrival(waitingArrivals[0], []);
        waitingArrivals.RemoveAt(0);
        // With 3 packs shown and a total of 5, packs 3 and 4 are built. If the total is equal or
        // lower, none is built, yet the script still runs and sets the pile at its end.
        for (var index = lastAmountOfPacks; index < next.Amount; index++)
            next.Packs.Add(buildFlyingPack(index));
        updateHint(next.Amount);
        Q.Script(buildArrival(next), whileCurrent(next, playNextArrival)).Play();
    }

    private Parallel buildArrival(Arrival current)
    {
        var (shows, bursts, landings) = (Q.Parallel(), Q.Parallel(), Q.Parallel());
        current.Packs.ForEach(
            (pack, i) =>
            {
                // Pack i trails the first by i gaps in the show, the burst and the landing, so the
                // packs keep their order throughout.
                var delay = ui.TimeoutBetweenTweens * i;
                shows.Add(pack.After(delay, () => factory.Show(pack, i)));
                bursts.Add(this.After(delay, buildBurst));
                landings.Add(pack.After(delay, () => buildLanding(pack, i)));
            }
        );
        // The label changes while the packs are still landing. This also moves lastAmountOfPacks
        // on before the script ends and the next arrival reads it.
        landings.Add(
            Q.Script(Q.Timeout(ui.UpdateAmmountOfPacksTimeout), whileCurrent(current, () => showAmount(current.Amount)))
        );

        // The lid has to stay open until the last pack is out. With the mapping's defaults and 3
        // packs this gives 0.2 + 0.4 + 0.1 * 3 = 0.9 seconds.
        var openSeconds = ui.CloseCubeTimeout + ui.outOfCubeTimeout + ui.TimeoutBetweenTweens * current.Packs.Count;
        return Q.Parallel(
            ui.CubeView.BuildOpenCube(CubePacksOutLidOpen),
            Q.Script(Q.Timeout(ui.outOfCubeTimeout), bursts),
            this.After(openSeconds, () => ui.CubeView.BuildCloseCube(CubePacksOutLidClose)),
            Q.Script(
                Q.Timeout(ui.outOfCubeTimeout),
                shows,
                Q.Timeout(ui.ShowTime),
                landings,
                whileCurrent(current, () => joinPile(current))
            )
        );
    }

    private Parallel buildLanding(PackView pack, int listIndex) =>
        Q.Parallel(
            pack.After(ui.intoStackHolderTimeout, () => Q.Delegation(() => pack.Node.SetParent(ui.PackArea))),
            factory.TweenToStack(pack, listIndex)
        );

    private Script buildBurst()
    {
        // Taken only when the delay is over and given back when the decor has played, so a later
        // burst can use the same one again.
        var decor = decorPool.Acquire();
        decor.Reposition(ui.StartMarker, followTarget: false);
        return Q.Script(decor.Build(), Q.Delegation(() => decorPool.Release(decor)));
    }

    private void joinPile(Arrival landed)
    {
        updateBackground(landed.Amount);
        // The pile's own packs take their places first, and only then are the flown ones removed,
        // so no gap shows between them. Clearing the list keeps Rescale and UpdatePacks off
        // removed packs while the cube is still closing.
        buildPackQueue(landed.Amount, immediateOut: false).Play();
        landed.Packs.ForEach(pack => pack.Remove());
        landed.Packs.Clear();
    }

    private Delegation whileCurrent(Arrival owner, Action action) =>
        Q.Delegation(() =>
        {
            // Compared by identity, because a later arrival may carry the same amount.
            if (!IsDestroyed && ReferenceEquals(arrival, owner))
                action();
        });

    private Parallel buildPackQueue(int amount, bool immediateOut)
    {
        var moves = Q.Parallel();
        foreach (var pack in pile)
            moves.Add(pack.Index < amount ? factory.In(pack, immediate: true) : factory.Out(pack, immediateOut));
        return moves;
    }

    private void showAmount(int amount)
    {
        lastAmountOfPacks = amount;
        ui.PackAmount.Text = amount.ToString(CultureInfo.InvariantCulture);
    }

    private void updateHint(int amount)
    {
        if (amount == 0)
            noPackAni.In(immediate: true);
        else
            noPackAni.Out(immediate: true);
    }

    private void updateBackground(int amount) =>
        backgrounds.ForEach(
            (background, layer) =>
            {
                // One pack shows the first layer, two show two, and three or more show all three.
                if (layer < amount)
                    background.In();
                else
                    background.Out();
            }
        );

    private PackView buildPack(int index) =>
        ViewHelper.AddChild(ui.PackArea, ui.PackPrefab).Add<PackView>().Also(pack => pack.Init(index, ui.PackScale));

    private PackView buildFlyingPack(int index)
    {
        // Built like a pack of the pile, then moved to the holder for flight. It stays invisible
        // at the start marker until its Show step fades it in.
        var pack = buildPack(index);
        pack.Node.SetParent(ui.ShowHolder);
        pack.PlaceAt(ui.StartMarker);
        pack.Alpha = 0;
        return pack;
    }

    private Decor buildDecor() =>
        ViewHelper.AddChild(ui.PackOutDecor.DecorHolder, ui.PackOutDecor.DecorPrefab).Require<Decor>();

    /// <summary>The packs in flight, and the number of packs once they have landed.</summary>
    private sealed record Arrival(int Amount, List<PackView> Packs);
}
