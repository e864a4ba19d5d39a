namespace Ostralbum.Services;

/// <summary>Names the bookmark that opens the album at a sticker's slot.</summary>
public interface IBookmarkFinder
{
    string UidForSticker(Sticker sticker);
}
