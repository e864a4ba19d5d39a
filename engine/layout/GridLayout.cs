namespace Orvo.Engine;

/// <summary>Children in equal cells, row by row.</summary>
public sealed class GridLayout : LayoutGroup
{
    private const float Tolerance = 0.01f;

    /// <summary>A zero width shares the room among the columns; a zero height is that of the tallest child.</summary>
    public Vector2 CellSize
    {
        get;
        set => SetContent(ref field, value);
    }

    /// <summary>Zero for as many as fit.</summary>
    public int Columns
    {
        get;
        set => SetContent(ref field, value);
    }

    private protected override float MeasureWidth(List<Node> items)
    {
        var columns = Columns > 0 ? Columns : items.Count;
        var cell =
            CellSize.X > 0 ? CellSize.X : items.Select(static item => item.PreferredWidth).DefaultIfEmpty().Max();
        return span(columns, cell);
    }

    private protected override float MeasureHeight(List<Node> items, float width)
    {
        var (columns, cell) = cellsIn(items, width);
        return span((items.Count + columns - 1) / columns, cell.Y);
    }

    private protected override void Arrange(List<Node> items, Vector2 room)
    {
        var (columns, cell) = cellsIn(items, room.X);
        // A short last row stays under the columns above it.
        var origin =
            Padding.TopLeft + new Vector2(Justify.Offset(room.X - span(Math.Min(columns, items.Count), cell.X)), 0);
        foreach (var (i, item) in items.Index())
            item.Place(origin + new Vector2(i % columns, i / columns) * (cell + new Vector2(Spacing)), cell);
    }

    private float span(int count, float cell) => count * cell + Gaps(count);

    private (int Columns, Vector2 Cell) cellsIn(List<Node> items, float room)
    {
        var fitting = CellSize.X > 0 ? (int)((room + Spacing + Tolerance) / (CellSize.X + Spacing)) : items.Count;
        var columns = Columns > 0 ? Columns : Math.Max(1, fitting);
        var width = CellSize.X > 0 ? CellSize.X : Math.Max(0, room - Gaps(columns)) / columns;
        var height =
            CellSize.Y > 0 ? CellSize.Y : items.Select(item => item.PreferredHeight(width)).DefaultIfEmpty().Max();
        return (columns, new(width, height));
    }
}
