/*
 * Turns a pack and a set of markers into queue steps for PacksView. Show and TweenToStack pick the
 * markers of the row by the pack's turn in its flight, while places in the pile go by the pack's
 * own index. The work sits inside WhileAlive, so positions are read when a step plays, and
 * buildTween makes the motion that they share.
 */
namespace Ostralbum.Scenes.Dashboard.Views.Main;

/// <summary>Builds the moves of a pack. Each starts from where the pack is when the step plays.</summary>
public sealed class TransitionFactory(PacksMapping ui)
{
    /// <summary>Out of the cube, to its place in the row that is shown.</summary>
    public IQueueable Show(PackView pack, int listIndex) =>
        pack.WhileAlive(() =>
        {
            pack.Alpha = 0;
            pack.SetFrameAlpha(0);
            var marker = inTurn(ui.ShowMarkers, listIndex);
            return buildTween(pack, marker, ui.OutOfCubeDuration, 1, ui.FadeInDuration, Ease.OutQuad);
        });

    /// <summary>From the row into the pile, by way of a marker between them.</summary>
    public IQueueable TweenToStack(PackView pack, int listIndex) =>
        pack.WhileAlive(() =>
        {
            var via = inTurn(ui.TweenToStackTransitionMarkers, listIndex);
            var target = placeOf(pack, ui.InMarkers);
            var from = pack.Position;
            // The time is split by distance so that the speed stays about even. With the marker
            // 100 away and the target 400 away, the share is 0.25, and of 0.8 seconds the first
            // leg takes 0.2 and the second 0.6. The cap at 1 keeps the second leg from going
            // negative when the marker is farther off than the target.
            var share = Vector3.Distance(from, via.Position) / Vector3.Distance(from, target.Position);
            var firstLeg = Math.Min(share, 1) * ui.intoStackDuration;
            var secondLeg = ui.intoStackDuration - firstLeg;
            // The second leg is wrapped again because its tween must be built from the pack's
            // rotation at the marker. The frame's fade is timed to end with that leg: for 0.6
            // seconds and a fade of 0.5, it starts after 0.1.
            return Q.Script(
                buildTween(pack, via, firstLeg, 1, firstLeg, ui.ToTransitionEase),
                Q.Parallel(
                    pack.WhileAlive(() => buildTween(pack, target, secondLeg, 1, secondLeg, ui.ToStackEase)),
                    pack.After(secondLeg - ui.FrameInDuration, () => pack.BuildFrameIn(ui.FrameInDuration))
                )
            );
        });

    public IQueueable In(PackView pack, bool immediate) =>
        Q.Script(Q.Delegation(() => pack.SetFrameAlpha(1)), moveTo(pack, ui.InMarkers, 1, immediate));

    public IQueueable Out(PackView pack, bool immediate) => moveTo(pack, ui.OutMarkers, 0, immediate);

    private IQueueable moveTo(PackView pack, Node[] markers, float alpha, bool immediate) =>
        pack.WhileAlive(() =>
        {
            var marker = placeOf(pack, markers);
            // A pack that is hidden already has nothing to show on its way.
            if (!immediate && (alpha > 0 || pack.Alpha > 0))
                return buildTween(pack, marker, ui.intoStackDuration, alpha, ui.intoStackDuration, Ease.OutQuad);
            // Reached when the move is immediate, or when a hidden pack is to stay hidden.
            pack.Alpha = alpha;
            pack.PlaceAt(marker);
            return Q.Base(true);
        });

    private static MotionStep buildTween(
        PackView pack,
        Node marker,
        float duration,
        float alpha,
        float alphaDuration,
        Ease ease
    )
    {
        var (node, angles) = (pack.Transform, marker.LocalEulerAngles);
        // Only Z picks the kind of turn: a pack at 20 going to a marker at 10 uses RotateTo, one
        // at 10 going to 20 uses SpinTo.
        Tween turn = pack.LocalRotation.Z > angles.Z ? node.RotateTo(angles, duration) : node.SpinTo(angles, duration);
        return Q.Tween(
            new TweenSequence()
                .Insert(0, pack.Dialog.FadeTo(alpha, alphaDuration).Eased(ease))
                .Insert(0, node.MoveTo(marker.Position, duration).Eased(ease))
                .Insert(0, node.ScaleTo(marker.LocalScale, duration).Eased(ease))
                .Insert(0, turn.Eased(ease))
        );
    }

    /// <summary>
    /// Packs beyond the last marker share it: with 5 markers, index 7 gets marker 4. The array must
    /// not be empty.
    /// </summary>
    private static Node placeOf(PackView pack, Node[] markers) => markers[Math.Min(pack.Index, markers.Length - 1)];

    /// <summary>
    /// Starts over when the markers run out: with 3 markers, the fifth pack (index 4) gets marker
    /// 1.
    /// </summary>
    private static Node inTurn(Node[] markers, int listIndex) => markers[listIndex % markers.Length];
}
