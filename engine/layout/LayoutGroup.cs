namespace Orvo.Engine;

/// <summary>Sizes and places the active children of its node.</summary>
public abstract class LayoutGroup : Component, IMeasurable
{
    public Insets Padding
    {
        get;
        set => SetContent(ref field, value);
    }

    public float Spacing
    {
        get;
        set => SetContent(ref field, value);
    }

    /// <summary>Where the children gather along the group's direction when they leave room.</summary>
    public Align Justify
    {
        get;
        set => SetContent(ref field, value);
    }

    public float PreferredWidth => MeasureWidth(items) + Padding.Total.X;

    private List<Node> items => [.. Node.Children.Where(static child => child.TakesPartInLayout)];

    public float PreferredHeight(float width) => MeasureHeight(items, width - Padding.Total.X) + Padding.Total.Y;

    internal void Arrange() => Arrange(items, Vector2.Max(Vector2.Zero, Node.Size - Padding.Total));

    private protected abstract float MeasureWidth(List<Node> items);

    private protected abstract float MeasureHeight(List<Node> items, float width);

    private protected abstract void Arrange(List<Node> items, Vector2 room);

    private protected float Gaps(int count) => Spacing * Math.Max(0, count - 1);
}
