namespace Ostralbum.Services;

/// <summary>Names stickers. One that is unknown has the empty name.</summary>
public interface IStickerTranslator
{
    string Label(Sticker? sticker);
    string LabelById(long id);

    /// <summary>The names in bold markup, separated by commas.</summary>
    string LabelByIds(List<long> ids);
}
