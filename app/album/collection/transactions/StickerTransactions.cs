namespace Ostralbum.Models;

/// <summary>Changes to the stacks, in the order in which they apply.</summary>
public sealed class StickerTransactions : List<StickerTransaction>;
