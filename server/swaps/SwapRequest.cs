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

/// <summary>
/// A request as it stands on the market. It is read when it is first used, so that one that cannot be read stands in the
/// way of no other.
/// </summary>
internal sealed class Listing(string id, long playerId, long savedAt, Func<SwapRequest> read)
{
    private readonly Lazy<SwapRequest> request = new(read);

    public string Id => id;

    public long PlayerId => playerId;

    public long SavedAt => savedAt;

    /// <exception cref="System.Text.Json.JsonException">What is stored cannot be read.</exception>
    public SwapRequest Request => request.Value;
}
