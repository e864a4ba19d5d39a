namespace Orvo.Engine;

/// <summary>Children from top to bottom, as wide as the column. Only growing ones give way when it is too short.</summary>
public sealed class ColumnLayout() : LinearLayout(axis: 1, Align.Stretch)
{
    private protected override float MeasureWidth(List<Node> items) =>
        items.Select(static item => item.PreferredWidth).DefaultIfEmpty().Max();

    private protected override float MeasureHeight(List<Node> items, float width) =>
        LengthFor(items, heightsAt(items, widthsIn(items, width)));

    private protected override void Arrange(List<Node> items, Vector2 room)
    {
        var widths = widthsIn(items, room.X);
        var heights = heightsAt(items, widths);
        Share(items, heights, room.Y);
        LineUp(items, widths, heights, room);
    }

    private float[] widthsIn(List<Node> items, float room) =>
        [
            .. items.Select(item =>
                item.Limit(0, Stretches(item) ? room : item.OwnSize(0) ?? Math.Min(item.PreferredWidth, room))
            ),
        ];

    private static float[] heightsAt(List<Node> items, float[] widths) =>
        [.. items.Zip(widths, static (item, width) => item.PreferredHeight(width))];
}
