using System.Linq;

namespace Ostralbum.Models.GroupSelector;

/// <summary>Counts a golden sticker with the regular group whose slot it shares, unless its twin is counted already.</summary>
public sealed class StickerListWithGoldenCalculator(IStickerRepository stickerRepository) : StickerListCalculator
{
    public override void Update(Generic.IEnumerable<Sticker?> stickers)
    {
        List<Sticker> present = [.. stickers.OfType<Sticker>()];
        var regularIds = present.Where(sticker => !sticker.info.golden).Select(sticker => sticker.id).ToHashSet();
        base.Update(
            present.FindAll(sticker => !sticker.info.golden || !regularIds.Contains(sticker.info.golden_version_of))
        );
    }

    protected override string groupUidFromSticker(Sticker sticker) =>
        sticker.info.golden && stickerRepository.GetGroup(sticker.group_uid) is { } group
            ? group.golden_version_of
            : sticker.group_uid;
}
