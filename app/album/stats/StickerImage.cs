namespace Ostralbum.Models;

/// <summary>A picture of a sticker's gallery.</summary>
public sealed record StickerImage(string category, string? label, string? url);
