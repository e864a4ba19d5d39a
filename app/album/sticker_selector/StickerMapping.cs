/*
 * Gives StickerView the nodes of one grid cell and the label's opacity for each state.
 */
namespace Ostralbum.Scenes.Dashboard.Views.StickerSelector;

public sealed class StickerMapping : ViewMapping
{
    public Button Button = null!;
    public Node OwnedIndicator = null!;
    public Node GoldenIndicator = null!;
    public Node AmountHolder = null!;
    public Label AmountLabel = null!;
    public Label Label = null!;
    public CanvasGroup LabelAlpha = null!;
    public Node BackgroundHighlighted = null!;
    public Node BackgroundEnabled = null!;
    public Node BackgroundDisabled = null!;
    public float LabelAlphaHighlighted = 1;
    /// <summary>
    /// StickerSelectorLayout sets this to 0.75 and the disabled value to 1, so its cells do not use
    /// these two defaults.
    /// </summary>
    public float LabelAlphaEnabled = 0.6f;
    public float LabelAlphaDisabled = 0.4f;
}
