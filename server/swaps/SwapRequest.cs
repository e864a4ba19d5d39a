namespace Ostralbum.LocalServer;

/// <summary>One side of a swap request: single stickers and whole groups.</summary>
internal abstract record Bid(IReadOnlyList<long> Stickers, IReadOnlyList<string> Groups)
{
    public const int MaxStickers = 5;
    public const int MaxGroups = 3;

    public bool Names(Sticker sticker) => Stickers.Contains(sticker.Id) || Groups.Contains(sticker.GroupUid);

    public bool NamesNothing() => Stickers.Count == 0 && Groups.Count == 0;

    public bool IsWithinLimits() => Stickers.Count <= MaxStickers && Groups.Count <= MaxGroups;
}

internal sealed record Offer(IReadOnlyList<long> Stickers, IReadOnlyList<string> Groups, bool FullStack = false)
    : Bid(Stickers, Groups);

internal sealed record Demand(IReadOnlyList<long> Stickers, IReadOnlyList<string> Groups, bool AllowDuplicates = false)
    : Bid(Stickers, Groups);

/// <summary>A request as it travels. A new one has no id.</summary>
internal sealed record SwapRequest(Offer Offer, Demand Demand, string? Id = null, bool OnlyTeam = false);

/// <summary>A request as it stands on the market.</summary>
internal sealed record Listing(string Id, long PlayerId, long SavedAt, SwapRequest Request);
