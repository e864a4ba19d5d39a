/*
 * Turns the places from Arrange into moves, either as a tween sequence in BuildRun or directly in
 * LayoutImmediate. Both return early without items, because Arrange relies on there being one.
 * Both then record each target on its item through assign before the item moves. A derived class
 * supplies Arrange, LayoutScale and ResetRotations.
 */
namespace Ostralbum.Scenes.Dashboard.Views.Layouters;

/// <summary>Brings items to the places that a derived class works out.</summary>
public abstract class Layouter(LayouterMapping settings) : ILayouter
{
    public abstract float LayoutScale { get; }

    public ILayoutRun BuildRun(Generic.IReadOnlyList<ILayoutable> items, Ease ease, bool reverse = false)
    {
        if (items.Count == 0)
            return new NullLayoutRun();

        // Arrange has to run before LayoutScale is read, since a derived class may work out its
        // scale there.
        var places = Arrange(items);
        var time = settings.TweenTime;
        var moves = new TweenSequence();
        for (var i = 0; i < items.Count; i++)
        {
            var (item, place) = (items[i], places[i]);
            // With three items and a 0.1 addition, a reversed run delays them by 0.2, 0.1 and 0.
            // Items already in this layouter do not wait, but still count as a turn.
            var turn = reverse ? items.Count - 1 - i : i;
            var delay = item.LastLayouter == this ? 0 : settings.TimeBetweenCardsAddition * turn;
            // Comes after the delay is worked out, because OnBeginLayout may change LastLayouter.
            // The targets are thus known as soon as the run is built, even if it is never played.
            assign(item, place);

            var me = item.Me;
            // Older tweens of the node are killed when the sequence starts, not when it is built,
            // so that they do not pull against the new ones.
            moves
                .Insert(0, () => me.KillTweens())
                .Insert(delay, me.MoveTo(place.Position, time).Eased(ease))
                .Insert(delay, item.RotationRect.RotateLocalTo(place.Rotation, time).Eased(ease))
                .Insert(delay, me.ScaleTo(LayoutScale, time).Eased(ease))
                .Append(item.OnEndLayout);
        }
        return new LayoutRun(moves);
    }

    public abstract void ResetRotations();

    public void LayoutImmediate(Generic.IReadOnlyList<ILayoutable> items)
    {
        if (items.Count == 0)
            return;

        var places = Arrange(items);
        for (var i = 0; i < items.Count; i++)
        {
            var (item, place) = (items[i], places[i]);
            assign(item, place);
            item.Me.Position = place.Position;
            item.RotationRect.LocalEulerAngles = place.Rotation;
            item.Me.LocalScale = new Vector3(LayoutScale);
            item.OnEndLayout();
        }
    }

    /// <summary>One place for each item. There is at least one item.</summary>
    protected abstract List<Place> Arrange(Generic.IReadOnlyList<ILayoutable> items);

    /// <summary>
    /// The item's own angles replace the fixed one, while the offset is added in both cases: a
    /// fixed 10 and an offset of -3 give 7 around Z.
    /// </summary>
    protected Vector3 RotationOf(ILayoutable item, float fixedAngle, float offset) =>
        (settings.UseInducedRotation ? item.InducedRotation : Vector3.UnitZ * fixedAngle) + Vector3.UnitZ * offset;

    protected static float RandomIn(Vector2 range) => float.Lerp(range.X, range.Y, Random.Shared.NextSingle());

    private void assign(ILayoutable item, Place place)
    {
        // Set before OnBeginLayout, so that an item can read its new position there.
        item.LayoutPosition = place.Position;
        item.OnBeginLayout(this);
        item.LayoutRotation = place.Rotation;
        item.LayoutTime = settings.TweenTime;
    }

    /// <summary>A world position and local Euler angles.</summary>
    protected readonly record struct Place(Vector3 Position, Vector3 Rotation);
}
