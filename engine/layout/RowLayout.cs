namespace Orvo.Engine;

/// <summary>Children from left to right. When they do not fit, the widest of those without an own width give way.</summary>
public sealed class RowLayout() : LinearLayout(axis: 0, Align.Center)
{
    private protected override float MeasureWidth(List<Node> items) =>
        LengthFor(items, [.. items.Select(static item => item.PreferredWidth)]);

    private protected override float MeasureHeight(List<Node> items, float width) =>
        items.Zip(widthsIn(items, width), static (item, given) => item.PreferredHeight(given)).DefaultIfEmpty().Max();

    private protected override void Arrange(List<Node> items, Vector2 room)
    {
        var widths = widthsIn(items, room.X);
        LineUp(items, widths, [.. items.Zip(widths, heightOf)], room);

        float heightOf(Node item, float width) =>
            Stretches(item)
                ? item.Limit(1, room.Y)
                : item.OwnSize(1) ?? item.Limit(1, Math.Min(item.PreferredHeight(width), room.Y));
    }

    private float[] widthsIn(List<Node> items, float room)
    {
        var widths = items.Select(static item => GrowOf(item) > 0 ? item.Limit(0, 0) : item.PreferredWidth).ToArray();
        var yielding = Enumerable
            .Range(0, items.Count)
            .Where(i => GrowOf(items[i]) == 0 && items[i].OwnSize(0) is null)
            .OrderBy(i => widths[i])
            .ToList();

        var left = room - Gaps(items.Count) - widths.Sum() + yielding.Sum(i => widths[i]);
        if (widths.Sum() + Gaps(items.Count) > room)
        {
            foreach (var (done, i) in yielding.Index())
                left -= widths[i] = items[i].Limit(0, Math.Min(widths[i], Math.Max(0, left) / (yielding.Count - done)));
        }
        Share(items, widths, room);
        return widths;
    }
}
