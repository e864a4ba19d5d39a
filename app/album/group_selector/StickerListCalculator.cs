/*
 * Tallies stickers per group in Update, for GetAmount to look up afterwards; a group that was not
 * counted gives 0.
 */
using System.Linq;

namespace Ostralbum.Models.GroupSelector;

/// <summary>Counts a list of stickers by group.</summary>
public class StickerListCalculator : IAmountCalculator
{
    private readonly Dictionary<string, int> amounts = [];

    public int GetAmount(string groupUid) => amounts.Get(groupUid);

    public virtual void Update(Generic.IEnumerable<Sticker?> stickers)
    {
        // Each update replaces the former counts. Null entries are skipped: stickers of groups a,
        // a and b with a null between them give a = 2, b = 1.
        amounts.Clear();
        foreach (var uid in stickers.OfType<Sticker>().Select(groupUidFromSticker))
            amounts[uid] = amounts.Get(uid) + 1;
    }

    /// <summary>
    /// Subclasses override this to count a sticker under another group.
    /// </summary>
    protected virtual string groupUidFromSticker(Sticker sticker) => sticker.group_uid;
}
