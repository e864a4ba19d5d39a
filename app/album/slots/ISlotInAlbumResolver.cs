namespace Ostralbum.Services;

/// <summary>Relates slots, slot numbers and stickers.</summary>
public interface ISlotInAlbumResolver
{
    Slot ResolveSlot(long slotInAlbum);
    long BuildSlotInAlbum(Slot slot);

    /// <summary>The collection's first sticker that fits the slot.</summary>
    Sticker? FindMatchingSticker(Slot slot, IStickerCollection collection);
    Sticker? FindGluedSticker(Slot slot, Album album);
}
