using Ostralbum.Challenges.Models;

namespace Ostralbum.Challenges.Mapper;

/// <summary>Reads status tuples whose key is a sticker's id.</summary>
public sealed class StickerStatusMapper : StatusMapper<StickerStatus>
{
    protected override StickerStatus Create(object? key, bool needed, bool checkedIn) =>
        new(key as long? ?? 0, needed, checkedIn);
}
