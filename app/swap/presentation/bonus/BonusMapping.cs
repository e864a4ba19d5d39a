/*
 * Carries the parts of the bonus popup from BonusLayout to BonusView, which animates the three
 * canvas groups and fills StickerArea anew for each bonus.
 */
using Ostralbum.Scenes.Dashboard.Views.Layouters;

namespace Ostralbum.Swap.Views.ExecuteSwap.Bonus;

public sealed class BonusMapping : ViewMapping
{
    public CanvasGroup Dialog = null!;
    public CanvasGroup Foreground = null!;
    public CanvasGroup Backdrop = null!;
    public Button[] CloseButtons = [];
    public Label TitleLabel = null!;
    public Label InfoLabel = null!;
    public Node StickerArea = null!;
    public CenteredLayouterMapping StickerLayouter = null!;
}
