/*
 * Joins slots, their numbers and stickers: the numbering goes through one SlotCalculator made with
 * the instance, and stickers are looked up by id in the injected repository.
 */
using System.Linq;

namespace Ostralbum.Services;

/// <summary>Resolves slots with the album's numbering and the catalogue.</summary>
public sealed class SlotInAlbumResolver : ISlotInAlbumResolver
{
    private readonly SlotCalculator calculator = SlotCalculator.ForAlbum();

    [Inject]
    public IStickerRepository StickerRepo { get; set; } = null!;

    public Slot ResolveSlot(long slotInAlbum) => calculator.BuildSlot(slotInAlbum);

    public long BuildSlotInAlbum(Slot slot) => calculator.AlbumSlot(slot);

    /// <summary>
    /// Looks stickers up lazily in the order of the collection's ids and stops at the first fit.
    /// Ids for which the repository gives null are passed over.
    /// </summary>
    public Sticker? FindMatchingSticker(Slot slot, IStickerCollection collection) =>
        collection.StickerIds.Select(StickerRepo.Get).OfType<Sticker>().FirstOrDefault(slot.ForSticker);

    public Sticker? FindGluedSticker(Slot slot, Album album) =>
        album.StickerAt(slot, calculator) is { } id ? StickerRepo.Get(id) : null;
}
