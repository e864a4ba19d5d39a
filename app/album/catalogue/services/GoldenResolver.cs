/*
 * Finds a sticker's twin by the id in its info, and a slot's twin by way of a sticker that fits
 * the slot.
 */
namespace Ostralbum.Services;

/// <summary>Follows the catalogue's links between twins.</summary>
public sealed class GoldenResolver : IGoldenResolver
{
    [Inject]
    public IStickerRepository StickerRepo { get; set; } = null!;

    public Sticker? ResolveGoldenSticker(Sticker regular) => twin(regular.info.regular_version_of);

    public Sticker? ResolveRegularSticker(Sticker golden) => twin(golden.info.golden_version_of);

    public Slot? BuildGoldenSlot(Slot? regularSlot) => twinSlot(regularSlot, ResolveGoldenSticker);

    public Slot? BuildRegularSlot(Slot? goldenSlot) => twinSlot(goldenSlot, ResolveRegularSticker);

    private Sticker? twin(long id) => id == -1 ? null : StickerRepo.Get(id);

    private Slot? twinSlot(Slot? slot, Func<Sticker, Sticker?> resolve)
    {
        // A slot holds no link itself, so the first catalogue sticker that it accepts stands in
        // for it.
        if (slot is null || StickerRepo.All().Find(slot.ForSticker) is not { } sticker)
            return null;

        // A twin without a pos_slot has no definite slot and gives null, like a missing twin.
        return resolve(sticker) is { pos_slot: { } index } other ? new Slot(other.group_uid, other.pos, index) : null;
    }
}
