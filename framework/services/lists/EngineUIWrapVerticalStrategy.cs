namespace Orvo.UI.Lists;

/// <summary>Rows from top to bottom, each filled from the left.</summary>
public sealed class EngineUIWrapVerticalStrategy(ScrollView scrollView, Vector2 itemSize)
    : EngineUIWrapAbstractStrategy(scrollView, itemSize, Axis.Vertical)
{
    public override ScrollDirection ScrollbarDirection => ScrollDirection.TopToBottom;
}
