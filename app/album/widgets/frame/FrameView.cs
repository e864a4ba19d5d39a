/*
 * Picks the portrait or landscape frame to suit the sticker's rotation, places the shadow if there
 * is one, and builds fades for the caller to queue. Init must come before the fades, since it
 * fetches the mapping they use.
 */
using Ostralbum.Scenes.Dashboard.Views.Base;

namespace Ostralbum.Shared.Sticker.StickerFrame;

/// <summary>The frame that fades in behind a sticker fresh from a pack.</summary>
public sealed class FrameView : View
{
    private FrameMapping ui = null!;

    public void Init(SimpleStickerView sticker)
    {
        ui = Node.Require<FrameMapping>();
        var isRotated = sticker.InducedRotation != Vector3.Zero;
        ui.LandscapeFrame.Active = isRotated;
        ui.PortraitFrame.Active = !isRotated;
        ui.Shadow?.AddView<DynamicShadowView>().Init(sticker);
    }

    public IQueueable BuildFadeIn(float time) => Q.Tween(ui.Dialog.FadeTo(1, time));

    public IQueueable BuildFadeOut(float time) => Q.Tween(ui.Dialog.FadeTo(0, time));
}
