/*
 * Shows a sticker's name, share button and badge for one orientation. InitFromFactory wires the
 * parts and leaves the node inactive; Fill activates it for a sticker, and Reset returns it to the
 * empty state. The label and the two popping parts are switched independently once it is filled.
 */
using Orvo.UI.Animation;

namespace Ostralbum.Scenes.Dashboard.Views.Base;

/// <summary>The name, the share button and the "new" badge of a sticker in one orientation.</summary>
public sealed class StickerOverlayView : View
{
    private StickerOverlayMapping ui = null!;
    private IAnimation shareAni = null!;
    private IAnimation notInAlbumAni = null!;
    private IStickerInfo? info;

    public void InitFromFactory()
    {
        ui = Node.Require<StickerOverlayMapping>();
        ui.ShareButton.Clicked += onShare;
        shareAni = new Pop(ui.ShareOverlay).Guarded();
        notInAlbumAni = new Pop(ui.NotInAlbumOverlay).Guarded();
        Node.Active = false;
    }

    /// <summary>
    /// Resets first, so an info without a sticker leaves the overlay empty and inactive. The label
    /// plate stays hidden until ToggleLabel shows it.
    /// </summary>
    public void Fill(IStickerInfo? info)
    {
        Reset();
        if (info?.Sticker is not { } sticker)
            return;

        this.info = info;
        ui.Label.Text = sticker.label;
        Node.Active = true;
    }

    public void Reset()
    {
        popOut(immediate: true);
        ui.Label.Text = "";
        ToggleLabel(false);
        Node.Active = false;
        info = null;
    }

    public void ToggleLabel(bool show) => ui.LabelPlate.Active = show;

    /// <summary>
    /// Showing needs both the caller's flag and matching info: a share signal for the button, IsNew
    /// for the badge. A false flag does not pop out a part already shown.
    /// </summary>
    public void ToggleOthers(bool show, bool markNew, bool showShare)
    {
        if (!show)
        {
            popOut(immediate: false);
            return;
        }

        if (showShare && info?.ShareSignal is not null)
            shareAni.In();
        if (markNew && info is { IsNew: true })
            notInAlbumAni.In();
    }

    private void popOut(bool immediate)
    {
        shareAni.Out(immediate);
        notInAlbumAni.Out(immediate);
    }

    private void onShare()
    {
        if (info is { ShareSignal: { } signal, Sticker: { } sticker })
            signal.Dispatch(sticker);
    }
}
