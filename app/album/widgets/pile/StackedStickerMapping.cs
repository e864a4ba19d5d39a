/*
 * Holds the parts of a pile that StickerLayouts builds and StackedStickerView drives; they nest as
 * tilt, rotation, then bottom and top sticker side by side, so turning an outer node carries the
 * inner ones, while the amount stands outside the tilt.
 */
using Ostralbum.Behaviours;
using Ostralbum.GoldenSticker.Views;

namespace Ostralbum.Scenes.Dashboard.Views.Base.StackedStickers;

public sealed class StackedStickerMapping : ViewMapping
{
    /// <summary>The tilt that the top sticker cancels when it straightens.</summary>
    public Node BaseRotationTr = null!;
    public Node RotationRect = null!;
    public Node TopStickerTr = null!;
    public EngineUIStickerImage EngineUiStickerImage = null!;
    public Picture TopStickerBackgroundImage = null!;
    public Node BottomStickerGo = null!;
    public Picture BottomRawImage = null!;
    public Picture BottomStickerBackgroundImage = null!;
    public Node BottomStickerBackgroundGo = null!;
    public GoldenStickerMapping GoldenSticker = null!;
    public Node AmountGo = null!;
    public Label AmountText = null!;
}
