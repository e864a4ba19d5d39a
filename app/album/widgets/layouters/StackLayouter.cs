/*
 * Gives each item the shared point plus a sideways shift and a turn, both looked up by its index
 * in the pile. ResetRotations draws the two tables, which have MaxRotations entries each, and
 * Arrange only reads them. Repeated layouts therefore look the same as long as the order of the
 * items does.
 */
using System.Linq;

namespace Ostralbum.Scenes.Dashboard.Views.Layouters;

/// <summary>Heaps items around one point. The heap keeps its look until the rotations are reset.</summary>
public sealed class StackLayouter : Layouter
{
    private readonly StackLayouterMapping ui;
    private float[] rotationOffsets = [];
    private float[] horizontalOffsets = [];

    public StackLayouter(StackLayouterMapping ui)
        : base(ui)
    {
        this.ui = ui;
        // Needs ui to be set, and fills the tables, as Arrange divides by their length.
        ResetRotations();
    }

    public override float LayoutScale => ui.Scale;

    public override void ResetRotations()
    {
        var range = ui.RandomRotationOffsetRange;
        var step = (range.Y - range.X) / ui.MaxRotations;
        var jitter = RandomIn(new Vector2(-step / 2, step / 2));
        var turns = Enumerable.Range(0, ui.MaxRotations);

        // One jitter widens or narrows all steps alike. A range from -10 to 10 with 5 turns has a
        // step of 4; a jitter of 1 gives -10, -5, 0, 5 and 10, which are then shuffled.
        rotationOffsets = [.. turns.Select(turn => range.X + (step + jitter) * turn)];
        Random.Shared.Shuffle(rotationOffsets);
        horizontalOffsets = [.. turns.Select(_ => RandomIn(ui.RandomHorizontalOffsetRange))];
    }

    protected override List<Place> Arrange(Generic.IReadOnlyList<ILayoutable> items)
    {
        var width = RectTransformHelper.UnscaledWidthAt(items[0].Me, Vector3.Zero) * ui.Scale;
        return [.. items.Select((item, index) => place(item, index % rotationOffsets.Length))];

        Place place(ILayoutable item, int offset) =>
            new(
                ui.LayoutPoint.Position + Vector3.UnitX * horizontalOffsets[offset] * width,
                RotationOf(item, ui.Rotation, rotationOffsets[offset])
            );
    }
}
