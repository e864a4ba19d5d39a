namespace Ostralbum.Models;

/// <summary>A change that the server made to one stack. The lists have one entry per copy.</summary>
public sealed record StickerTransaction(string? stack, List<long> remove, List<long> add);
