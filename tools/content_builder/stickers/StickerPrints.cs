namespace Ostralbum.ContentBuilder.Stickers;

/// <summary>
/// One entry of "prints.json": a sticker's picture as it is seen, landscape when its slot lies on its side, and what it
/// prints there, from the top left.
/// </summary>
public sealed record StickerPrints(int Width, int Height, IReadOnlyList<Print> Prints);
