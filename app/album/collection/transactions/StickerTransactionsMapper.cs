/*
 * Reads the "sticker_transactions" list through StickerTransactionMapper, keeping the order in
 * which the changes must apply.
 */
namespace Ostralbum.Models;

/// <summary>Reads all changes of one message.</summary>
public sealed class StickerTransactionsMapper : ReadOnlyMapper<StickerTransactions>
{
    public override StickerTransactions Read(Dictionary<string, object?>? data) =>
        [.. Reader.Lists.OfType(data, "sticker_transactions", new StickerTransactionMapper())];
}
