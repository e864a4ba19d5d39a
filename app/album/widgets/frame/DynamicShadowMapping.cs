/*
 * Hands DynamicShadowView the shadow node that it moves.
 */
namespace Ostralbum.Shared.Sticker.StickerFrame;

public sealed class DynamicShadowMapping : ViewMapping
{
    public Node Shadow = null!;
}
