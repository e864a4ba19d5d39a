/*
 * Binds the section's controls for VirtualAlbumView. Dialog holds the buttons, the selector and
 * both popups, so fading it fades them together, while SaveIndicator is animated apart from it.
 */
using Ostralbum.Scenes.Dashboard.Views.GroupSelector;
using Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.SingleSlot;
using Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.SingleSticker;

namespace Ostralbum.Scenes.Dashboard.Views.VirtualAlbum;

public sealed class VirtualAlbumMapping : ViewMapping
{
    public CanvasGroup Dialog = null!;
    public Button CloseButton = null!;
    public Button NextButton = null!;
    public Button PreviousButton = null!;
    public OrvoGroupSelector GroupSelector = null!;
    public CanvasGroup SaveIndicator = null!;
    public SingleSlotMapping SingleSlot = null!;
    public SingleStickerMapping SingleSticker = null!;
}
