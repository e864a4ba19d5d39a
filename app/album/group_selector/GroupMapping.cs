/*
 * Carries the parts of one group cell from GroupSelectorLayout, which creates and assigns them, to
 * GroupView, which fills them with a group's data.
 */
namespace Ostralbum.Scenes.Dashboard.Views.GroupSelector;

public sealed class GroupMapping : ViewMapping
{
    public Button Button = null!;
    public Label GroupLabel = null!;
    public Shape BackgroundImage = null!;
    public Color DefaultBackground;
    public Color HighlightBackground;
    public Picture GroupIcon = null!;
    /// <summary>
    /// Sprite names here start with GroupView.SpritePrefix, which GroupView adds when it looks one
    /// up.
    /// </summary>
    public SpriteCollection FlagSprites = null!;
    public Label NewStickerAmount = null!;
    public Label SwapStickerAmount = null!;
    public Label MissingStickerAmount = null!;
    public Node NewStickerAmountHolder = null!;
    public Node SwapStickerAmountHolder = null!;
    public Node MissingStickerAmountHolder = null!;
}
