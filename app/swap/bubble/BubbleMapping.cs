/*
 * Carries the badge's nodes from BubbleLayout.Build, which sets both, to BubbleView.
 */
namespace Ostralbum.Swap.Views.Main.Bubble;

public sealed class BubbleMapping : ViewMapping
{
    public CanvasGroup Dialog = null!;
    public Label AmountLabel = null!;
}
