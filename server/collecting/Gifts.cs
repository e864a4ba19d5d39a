namespace Ostralbum.LocalServer;

/// <summary>Tells the game of stickers that reached a stack without any animation of their own.</summary>
internal sealed record StickersAdded(IReadOnlyList<StickerTransaction> StickerTransactions)
    : Message("sticker_transactions")
{
    public static StickersAdded ToTemp(long sticker) => new([new StickerTransaction(Stack.Temp, [], [sticker])]);
}

internal sealed record StickerTransaction(Stack Stack, IReadOnlyList<long> Remove, IReadOnlyList<long> Add);

/// <summary>Stickers given as a reward, chosen so that they are worth having.</summary>
internal sealed class Gifts(Collections collections, Random random)
{
    public IEnumerable<Sticker> MissingOf(Player player, IEnumerable<Sticker> stickers)
    {
        var owned = collections.OwnedBy(player);
        return stickers.Where(sticker => !owned.Contains(sticker.Id));
    }

    /// <summary>Puts one of these stickers on the temp stack: a missing one, for as long as there is any.</summary>
    public long GiveOneOf(Player player, IReadOnlyList<Sticker> stickers)
    {
        var gift = random.OneOf(MissingOf(player, stickers)) ?? stickers[random.Next(stickers.Count)];
        collections.Add(player, Stack.Temp, gift.Id);
        return gift.Id;
    }
}
