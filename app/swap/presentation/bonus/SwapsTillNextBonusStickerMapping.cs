namespace Ostralbum.Swap.Views.ExecuteSwap.SwapsTillNextBonusSticker;

public sealed class SwapsTillNextBonusStickerMapping : ViewMapping
{
    public CanvasGroup Dialog = null!;
    public CanvasGroup Backdrop = null!;
    public Button[] CloseButtons = [];
    public Label TitleLabel = null!;
    public Label InfoLabel = null!;
    public Node UntilHandle = null!;

    /// <summary>The marker at index i stands for i + 1 swaps left.</summary>
    public Node[] UntilSteps = [];
}
