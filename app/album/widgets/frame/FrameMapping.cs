/*
 * Gives FrameView the group to fade and a frame for each orientation; the shadow is optional.
 */
namespace Ostralbum.Shared.Sticker.StickerFrame;

public sealed class FrameMapping : ViewMapping
{
    public CanvasGroup Dialog = null!;
    public Node PortraitFrame = null!;
    public Node LandscapeFrame = null!;
    public DynamicShadowMapping? Shadow;
}
