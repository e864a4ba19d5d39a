namespace Ostralbum.ContentBuilder.Catalogue;

/// <summary>A sticker of the opening spread. A rotated one is a landscape picture.</summary>
public sealed record OpeningSticker(string Art, string Label, bool Rotated);
