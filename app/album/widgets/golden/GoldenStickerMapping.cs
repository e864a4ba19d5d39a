/*
 * Names the layers that GoldenStickerView drives, and the shine before layout scaling.
 */
namespace Ostralbum.GoldenSticker.Views;

public sealed class GoldenStickerMapping : ViewMapping
{
    public Node RawImageGo = null!;
    public Picture RawImage = null!;
    public Node DecorHolder = null!;
    public float ShineScale = 1;
}
