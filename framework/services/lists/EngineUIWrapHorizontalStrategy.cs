namespace Orvo.UI.Lists;

/// <summary>Columns from left to right, each filled from the top.</summary>
public sealed class EngineUIWrapHorizontalStrategy(ScrollView scrollView, Vector2 itemSize)
    : EngineUIWrapAbstractStrategy(scrollView, itemSize, Axis.Horizontal)
{
    public override ScrollDirection ScrollbarDirection => ScrollDirection.LeftToRight;
}
