namespace Ostralbum.Models;

/// <summary>One row of a sticker's statistics.</summary>
public sealed record StickerStatistic(string category, string key, string value);
