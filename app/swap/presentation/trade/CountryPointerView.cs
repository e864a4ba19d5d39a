/*
 * Stretches a line out to a target node and back by tweening its length. The length to reach is
 * measured once, when the step starts, but the direction is worked out again at each update of the
 * tween, so the line follows a target that is moving. It starts at length zero and so stays unseen
 * until BuildPointToTarget runs.
 */
namespace Ostralbum.Swap.Views.ExecuteSwap.Swap;

/// <summary>The line from a collector's box to their country on the globe.</summary>
public sealed class CountryPointerView : View
{
    private CountryPointerMapping ui = null!;

    [PostConstruct]
    public void PostConstruct()
    {
        ui = Node.Require<CountryPointerMapping>();
        setLength(0);
    }

    public IQueueable BuildPointToTarget() => Q.Lazy(() => stretch(0, getDistanceToTarget()));

    public IQueueable BuildBack() => Q.Lazy(() => stretch(ui.Line.Size.X, 0));

    private IQueueable stretch(float from, float to) =>
        Q.Tween(Tweens.Value(from, to, ui.PointTime, point).Eased(Ease.OutSine).For(ui.Line));

    private void point(float length)
    {
        setLength(length);
        rotateTowardsTarget();
    }

    private void setLength(float length) => ui.Line.Size = ui.Line.Size with { X = length };

    private float getDistanceToTarget() => wayToTarget(ui.FixedLineSourceMarker).Length();

    private void rotateTowardsTarget()
    {
        var way = wayToTarget(ui.Me);
        // A way of (100, 100) gives 45 degrees, turned within the plane of the screen.
        ui.Me.Rotation = Euler.ToRotation(0, 0, float.RadiansToDegrees(MathF.Atan2(way.Y, way.X)));
    }

    private Vector3 wayToTarget(Node from) =>
        ui.FullSizeContainer.ToLocal(ui.Target.Position) - ui.FullSizeContainer.ToLocal(from.Position);
}
