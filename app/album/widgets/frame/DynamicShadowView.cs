using Ostralbum.Scenes.Dashboard.Views.Base;

namespace Ostralbum.Shared.Sticker.StickerFrame;

/// <summary>Lets a frame's shadow fall away from the middle of the screen.</summary>
public sealed class DynamicShadowView : Component
{
    public void Init(SimpleStickerView sticker)
    {
        var shadow = Node.Require<DynamicShadowMapping>().Shadow;
        var at = shadow.LocalPosition;
        var sideways = sticker.LayoutPosition.X < 0 ? -Math.Abs(at.X) : Math.Abs(at.X);
        shadow.LocalPosition =
            sticker.InducedRotation == Vector3.Zero ? at with { X = sideways } : new Vector3(-at.Y, sideways, at.Z);
    }
}
