/*
 * Turns a sticker into the uid of the bookmark to open: a golden group leads to the group it is a
 * golden version of, a few long groups lead to a numbered spread, and other groups to their own
 * uid.
 */
namespace Ostralbum.Services;

/// <summary>Knows which chapters run over several spreads, each with a hidden bookmark.</summary>
public sealed class OstraBookmarkFinder : IBookmarkFinder
{
    [Inject]
    public IStickerRepository StickerRepo { get; set; } = null!;

    public string UidForSticker(Sticker sticker)
    {
        if (StickerRepo.GetGroup(sticker.group_uid) is { isGoldenVersion: true } group)
            return group.golden_version_of;

        return sticker.group_uid switch
        {
            "KWN" or "Trophy" => spreadOf(sticker, spreads: 2, slotsPerSpread: 16),
            "Update" => spreadOf(sticker, spreads: 8, slotsPerSpread: 8),
            var uid => uid,
        };
    }

    /// <summary>
    /// Slots count from zero: slot 17 of KWN gives 17 / 16 + 1 = 2, so "KWN_2". A missing slot, or
    /// one from 32 up, falls back to the plain group uid.
    /// </summary>
    private static string spreadOf(Sticker sticker, int spreads, int slotsPerSpread) =>
        sticker.pos_slot is { } slot && slot < spreads * slotsPerSpread
            ? $"{sticker.group_uid}_{Math.Max(slot, 0) / slotsPerSpread + 1}"
            : sticker.group_uid;
}
