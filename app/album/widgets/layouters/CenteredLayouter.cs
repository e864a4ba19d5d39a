/*
 * Places items from left to right by adding up the distances that CenteredLayouterValues works
 * out. Each item gets a random extra turn, drawn before measuring because it changes the item's
 * width. The scale field is only valid after Arrange, and the base class reads it through
 * LayoutScale when it sizes the items.
 */
using System.Linq;

namespace Ostralbum.Scenes.Dashboard.Views.Layouters;

/// <summary>Lines items up side by side, around the middle of a line.</summary>
public sealed class CenteredLayouter(CenteredLayouterMapping ui) : Layouter(ui)
{
    private readonly Dictionary<ILayoutable, float> rotationOffsets = [];
    private float scale;

    public override float LayoutScale => scale;

    public override void ResetRotations() => rotationOffsets.Clear();

    protected override List<Place> Arrange(Generic.IReadOnlyList<ILayoutable> items)
    {
        var values = CenteredLayouterValues.Calc(
            ui,
            items,
            [.. items.Select(item => RotationOf(item, ui.CustomRotation, rotationOffset(item)))]
        );
        scale = values.LayoutScale;

        var places = new List<Place>(items.Count);
        var position = ui.LayoutLine.Position;
        for (var i = 0; i < items.Count; i++)
        {
            position.X += values.DistanceToPrevious(i);
            places.Add(new Place(position, values.LayoutableRotations[i]));
        }
        return places;
    }

    /// <summary>
    /// An item that stays in this row keeps its turn; one that comes from another layouter, or
    /// follows ResetRotations, draws a new one.
    /// </summary>
    private float rotationOffset(ILayoutable item) =>
        item.LastLayouter == this && rotationOffsets.TryGetValue(item, out var kept)
            ? kept
            : rotationOffsets[item] = RandomIn(ui.RandomRotationOffsetRange);
}
