/*
 * Places and shows the info button of an empty slot. Render takes the slot's group and rotation,
 * chooses one of three places, turns the icon upright and wires the click to the signal that
 * selects the slot.
 */
namespace Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.Pages.Slots;

/// <summary>The info button of an empty slot. It shows only where there is something to tell.</summary>
public sealed class SlotInfoView : SlotWidget
{
    [Inject]
    public IStickerRepository StickerRepo { get; set; } = null!;

    [Inject]
    public VirtualAlbumSignals VirtualAlbumSignals { get; set; } = null!;

    public void Render(Slot slot, Vector3 slotRotation)
    {
        var ui = Require<SlotInfoMapping>();
        var hasGolden = StickerRepo.GetGroup(slot.GroupUid) is { hasGoldenVersion: true };
        // Whole turns count as upright: 360 leaves 0, while 270 leaves -90, whose size is above
        // the tolerance.
        var isRotated = Math.Abs(float.Ieee754Remainder(slotRotation.Z, 360)) > 0.01f;
        // Only a group with a golden version moves the button out of the centre, and then the
        // corner depends on whether the slot is turned.
        var (place, scale) =
            !hasGolden ? (ui.IconHolderPosCenter, ui.IconImageScaleCenter)
            : isRotated ? (ui.IconHolderPosLandscape, ui.IconImageScaleLandscape)
            : (ui.IconHolderPosPortrait, ui.IconImageScalePortrait);
        ViewHelper.CopyTransformValues(place, ui.IconHolderTransform);
        // Undoes the slot's own turn, so that the icon reads upright on the page.
        ui.IconImageTransform.LocalEulerAngles = -slotRotation;
        ui.IconImageTransform.LocalScale = new Vector3(scale);

        ui.ClickTarget.Clicked += () => VirtualAlbumSignals.SelectEmptySlotSignal.Dispatch(slot);
        Node.Active = hasGolden || LocalGroupUids.IsImpossibleStickerSlot(slot);
    }
}
