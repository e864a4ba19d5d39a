namespace Ostralbum.Services;

/// <summary>Selections of stickers.</summary>
public static class StickerFilter
{
    public sealed class GroupFilter
    {
        /// <summary>A new list; without a group it holds every sticker.</summary>
        public List<Sticker> Filter(Generic.IEnumerable<Sticker> stickers, string? groupUid) =>
            new List<Sticker>(stickers).FindAll(sticker => groupUid is null || sticker.group_uid == groupUid);
    }
}
