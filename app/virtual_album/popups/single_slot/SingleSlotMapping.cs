/*
 * Adds the popup's two alternative panels to the sliding dialog's backdrop, dialog and close
 * buttons.
 */
using Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Popups;

namespace Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.SingleSlot;

public sealed class SingleSlotMapping : SlidingPopupMapping
{
    public GildMapping Gild = null!;
    public ImpossibleStickerMapping ImpossibleSticker = null!;
}
