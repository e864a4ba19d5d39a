namespace Ostralbum.ContentBuilder.Catalogue;

/// <summary>A regular sticker as the catalogue lists it.</summary>
public sealed record StickerEntry(string Label, bool Rotated = false);
