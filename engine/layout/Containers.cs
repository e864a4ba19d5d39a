namespace Orvo.Engine;

/// <summary>The building blocks of layouts declared in code, meant for <c>using static</c>.</summary>
public static class Containers
{
    public static Node Row(params IEnumerable<Node> children) => new Node("Row").With(children).Add<RowLayout>();

    public static Node Column(params IEnumerable<Node> children) =>
        new Node("Column").With(children).Add<ColumnLayout>();

    /// <summary>Children on top of each other, all as large as the largest.</summary>
    public static Node Overlay(params IEnumerable<Node> children) =>
        new Node("Overlay").With(children).Add<OverlayLayout>();

    /// <summary>As many cells of one size in a row as fit.</summary>
    public static Node Grid(Vector2 cellSize, params IEnumerable<Node> children) =>
        new Node("Grid").With(children).Add(new GridLayout { CellSize = cellSize, Justify = Align.Center });

    /// <summary>Columns that share the width, with rows as high as the tallest child.</summary>
    public static Node Grid(int columns, params IEnumerable<Node> children) =>
        new Node("Grid").With(children).Add(new GridLayout { Columns = columns });

    /// <summary>Takes up the spare room of a row or a column.</summary>
    public static Node Spacer() => new Node("Spacer").Grow();

    public static Node Gap(float length) => new Node("Gap").Add(new FixedGap(length));
}
