/*
 * Binds the nodes that StickerView draws and moves. It only reads the three markers, whose
 * position, scale and rotation are the poses that ImageTransform takes.
 */
using Ostralbum.Behaviours;
using Ostralbum.GoldenSticker.Views;

namespace Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.SingleSticker;

public sealed class StickerMapping : ViewMapping
{
    public Picture Image = null!;
    public EngineUIStickerBackground StickerBackground = null!;
    public Node ImageTransform = null!;
    public Node ShowMarker = null!;
    public Node HideSideMarker = null!;
    public Node HideCornerMarker = null!;
    public GoldenStickerMapping GoldenSticker = null!;
}
