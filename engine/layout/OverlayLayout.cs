namespace Orvo.Engine;

/// <summary>
/// Stretches its children over its node, and asks for the room of the largest. It leaves their positions alone, so
/// they can be animated.
/// </summary>
public sealed class OverlayLayout : LayoutGroup
{
    private protected override float MeasureWidth(List<Node> items) =>
        items.Select(static item => item.PreferredWidth).DefaultIfEmpty().Max();

    private protected override float MeasureHeight(List<Node> items, float width) =>
        items.Select(item => item.PreferredHeight(width)).DefaultIfEmpty().Max();

    private protected override void Arrange(List<Node> items, Vector2 room) =>
        items.ForEach(item => item.Stretch(Padding.Total));
}
