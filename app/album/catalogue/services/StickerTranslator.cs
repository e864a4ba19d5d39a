namespace Ostralbum.Services;

/// <summary>Names stickers by their catalogue label, which is the same in every language.</summary>
public sealed class StickerTranslator : IStickerTranslator
{
    [Inject]
    public IStickerRepository Repo { get; set; } = null!;

    public string Label(Sticker? sticker) => sticker?.label ?? "";

    public string LabelById(long id) => Label(Repo.Get(id));

    public string LabelByIds(List<long> ids) => ids.ConvertAll(id => $"<b>{LabelById(id)}</b>").Join(", ");
}
