namespace Ostralbum.Models.StickerSelector;

/// <summary>The stickers that the selector's popup lists, and which of them matter.</summary>
public sealed record StickerSelectorPayload(
    Action<Sticker?>? Callback,
    List<Sticker> Stickers,
    List<Sticker> HighlightedStickers,
    List<Sticker> SelectableStickers,
    bool IsFromSwap
)
{
    public bool IsHighlighted(Sticker sticker) => HighlightedStickers.Contains(sticker);

    public bool IsSelectable(Sticker sticker) => SelectableStickers.Contains(sticker);
}
