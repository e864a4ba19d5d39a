using System.Globalization;

namespace Ostralbum.LocalServer;

internal enum MarketAccess
{
    Unrestricted,
    GuestSingleRequest,
    GuestNoRequest,
}

internal sealed record SwapRequestList(bool IsInTeam, MarketAccess State, List<SwapRequest> SwapRequests)
    : Message("swap_requests");

/// <summary>The standing swap requests of all players.</summary>
internal sealed class SwapRequests(Database db, Swaps swaps, Teams teams, TimeProvider clock)
{
    private const int MaxPerMember = 3;

    public List<Listing> Of(Player player) =>
        query("SELECT * FROM swap_requests WHERE player_id = @Id ORDER BY id", player);

    /// <summary>Whoever has waited longest comes first.</summary>
    public List<Listing> OfOthersThan(Player player) =>
        query("SELECT * FROM swap_requests WHERE player_id <> @Id ORDER BY saved_at, id", player);

    /// <summary>Another player's request is refused as if it did not exist.</summary>
    public SwapRequest Get(Player player, string id) =>
        Of(player).Find(listing => listing.Request.Id == id)?.Request ?? throw new Refusal(Reason.SwapRequestNotFound);

    public SwapRequestList ListOf(Player player) =>
        new(teams.TeamOf(player) is not null, accessOf(player), [.. Of(player).Select(listing => listing.Request)]);

    public bool HasRoom(Player player) =>
        accessOf(player) switch
        {
            MarketAccess.Unrestricted => Of(player).Count < MaxPerMember,
            MarketAccess.GuestSingleRequest => Of(player).Count == 0,
            _ => false,
        };

    /// <returns>The request with its id.</returns>
    public SwapRequest Save(Player player, SwapRequest request)
    {
        var id = db.Single<long>(
            "REPLACE INTO swap_requests VALUES (@Id, @playerId, @OnlyTeam, @offer, @demand, @now) RETURNING id",
            new
            {
                request.Id,
                playerId = player.Id,
                request.OnlyTeam,
                offer = Wire.ToJson(request.Offer),
                demand = Wire.ToJson(request.Demand),
                now = clock.Now(),
            }
        );
        return request with { Id = id.ToString(CultureInfo.InvariantCulture) };
    }

    public void Delete(SwapRequest request) =>
        db.Execute("DELETE FROM swap_requests WHERE id = @Id", new { request.Id });

    public void DeleteTeamRequests(Player player) =>
        db.Execute("DELETE FROM swap_requests WHERE player_id = @Id AND only_team", new { player.Id });

    private MarketAccess accessOf(Player player) =>
        !player.IsGuest ? MarketAccess.Unrestricted
        : swaps.HasAny(player) ? MarketAccess.GuestNoRequest
        : MarketAccess.GuestSingleRequest;

    private List<Listing> query(string sql, Player player) =>
        db.Query<Row>(sql, new { player.Id })
            .ConvertAll(row => new Listing(
                row.PlayerId,
                row.SavedAt,
                new SwapRequest(
                    Wire.FromJson<Offer>(row.Offer),
                    Wire.FromJson<Demand>(row.Demand),
                    row.Id,
                    row.OnlyTeam
                )
            ));

    private sealed class Row
    {
        public required string Id { get; init; }
        public long PlayerId { get; init; }
        public bool OnlyTeam { get; init; }
        public required string Offer { get; init; }
        public required string Demand { get; init; }
        public long SavedAt { get; init; }
    }
}
