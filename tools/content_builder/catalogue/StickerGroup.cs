namespace Ostralbum.ContentBuilder.Catalogue;

/// <summary>A group of regular stickers, in slot order.</summary>
public sealed record StickerGroup(
    string Uid,
    string Label,
    IReadOnlyList<StickerEntry> Stickers,
    bool HasGoldenTwin = false,
    bool Swappable = true,
    bool Ships = true
);
