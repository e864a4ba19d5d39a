using System.Globalization;
using Microsoft.Extensions.Logging;

namespace Ostralbum.LocalServer;

internal enum MarketAccess
{
    Unrestricted,
    GuestSingleRequest,
    GuestNoRequest,
}

internal sealed record SwapRequestList(bool IsInTeam, MarketAccess State, List<SwapRequest> SwapRequests)
    : Message("swap_requests");

/// <summary>
/// The standing swap requests of all players. A request that cannot be read is set aside, and left out of its owner's
/// list as it is out of the market: the owner goes on without it.
/// </summary>
internal sealed class SwapRequests(
    Database db,
    Swaps swaps,
    Teams teams,
    Catalogue catalogue,
    TimeProvider clock,
    LeftOutRows leftOut,
    ILogger<SwapRequests> logger
)
{
    private const int MaxPerMember = 3;

    public List<Listing> Of(Player player) =>
        query(
            "SELECT * FROM swap_requests WHERE player_id = @Id ORDER BY id",
            new { player.Id },
            unreadable =>
            {
                if (unreadable["set_aside"] is null)
                    SetAside(unreadable);
            }
        );

    /// <summary>Another player's request is refused as if it did not exist.</summary>
    public SwapRequest Get(Player player, string id) =>
        Of(player).Find(listing => listing.Id == id)?.Request ?? throw new Refusal(Reason.SwapRequestNotFound);

    /// <summary>What the owner is shown: a sticker that the catalogue no longer has is left out, and stays stored.</summary>
    public SwapRequestList ListOf(Player player) =>
        new(
            teams.TeamOf(player) is not null,
            accessOf(player),
            [.. Of(player).Select(listing => known(player, listing.Request))]
        );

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
        db.Execute("DELETE FROM swap_request_terms WHERE request_id = @Id", new { request.Id });
        var id = db.Single<long>(
            """
            REPLACE INTO swap_requests (id, player_id, only_team, offer, demand, saved_at)
              VALUES (@Id, @playerId, @OnlyTeam, @offer, @demand, @now) RETURNING id
            """,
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
        db.Execute(
            "INSERT INTO swap_request_terms VALUES (@RequestId, @Offered, @StickerId, @GroupUid, @OnlyTeam)",
            termsOf(id, request)
        );
        return request with { Id = id.ToString(CultureInfo.InvariantCulture) };
    }

    /// <summary>
    /// Of the requests that could trade with <paramref name="mine"/>, the one that has waited longest: its owner holds on
    /// the swap stack a sticker of <paramref name="wanted"/> that it offers, and it asks for a sticker of
    /// <paramref name="givable"/> other than that one, which its owner does not own unless it takes duplicates. Where
    /// either request is for the team alone, their owners are team mates. Those of <paramref name="passedOver"/> are
    /// left out. One that cannot be read is handed to <paramref name="passOver"/> instead.
    /// </summary>
    public Listing? PartnerFor(
        Player player,
        SwapRequest mine,
        long? team,
        IReadOnlyCollection<Sticker> givable,
        IReadOnlyCollection<Sticker> wanted,
        IReadOnlyCollection<long> passedOver,
        Action<UnreadableRow> passOver
    ) =>
        givable.Count == 0 || wanted.Count == 0
            ? null
            : db.QueryEachPrepared<Row, Listing>(
                    """
                    WITH
                      givable(sticker_id, group_uid) AS MATERIALIZED (SELECT value ->> 0, value ->> 1 FROM json_each(@givable)),
                      wanted(sticker_id, group_uid) AS MATERIALIZED (SELECT value ->> 0, value ->> 1 FROM json_each(@wanted)),
                      mates(player_id) AS MATERIALIZED (SELECT player_id FROM team_members WHERE team_id = @team)
                    SELECT r.* FROM swap_requests r
                    WHERE r.id IN (
                        SELECT request_id FROM swap_request_terms
                          WHERE NOT @onlyTeam AND offered = 0 AND only_team = 0 AND sticker_id IN (SELECT sticker_id FROM givable)
                        UNION SELECT request_id FROM swap_request_terms
                          WHERE NOT @onlyTeam AND offered = 0 AND only_team = 0 AND sticker_id IS NULL
                            AND group_uid IN (SELECT group_uid FROM givable)
                        UNION SELECT id FROM swap_requests WHERE player_id IN mates)
                      AND r.player_id <> @Id AND r.set_aside IS NULL
                      AND r.id NOT IN (SELECT value FROM json_each(@passedOver))
                      AND (NOT (@onlyTeam OR r.only_team) OR r.player_id IN mates)
                      -- The sticker is named by s rather than w, so that what the request offers and asks for is read
                      -- only for a sticker that its owner is found to hold.
                      AND EXISTS (
                        SELECT 1 FROM wanted w
                          JOIN stacked_stickers s ON s.player_id = r.player_id AND s.stack = @swapStack AND s.sticker_id = w.sticker_id
                        WHERE EXISTS (
                            SELECT 1 FROM swap_request_terms o WHERE o.request_id = r.id AND o.offered = 1
                              AND (o.sticker_id = s.sticker_id
                                OR o.sticker_id IS NULL AND (o.group_uid = w.group_uid OR o.group_uid IS NULL)))
                          AND EXISTS (
                            SELECT 1 FROM givable g JOIN swap_request_terms d ON d.request_id = r.id AND d.offered = 0
                              AND (d.sticker_id = g.sticker_id OR d.sticker_id IS NULL AND d.group_uid = g.group_uid)
                            WHERE g.sticker_id <> s.sticker_id
                              AND (r.demand ->> '$.allow_duplicates'
                                OR NOT EXISTS (SELECT 1 FROM glued_stickers WHERE player_id = r.player_id AND sticker_id = g.sticker_id)
                                  AND NOT EXISTS (SELECT 1 FROM stacked_stickers WHERE player_id = r.player_id AND sticker_id = g.sticker_id)
                                  AND NOT EXISTS (SELECT 1 FROM swaps
                                    WHERE player_id = r.player_id AND NOT executed AND received = g.sticker_id))))
                    ORDER BY r.saved_at, r.id LIMIT 1
                    """,
                    new
                    {
                        player.Id,
                        team,
                        onlyTeam = mine.OnlyTeam,
                        swapStack = (int)Stack.Swap,
                        passedOver = Wire.ToJson(passedOver),
                        givable = pairsOf(givable),
                        wanted = pairsOf(wanted),
                    },
                    listingOf,
                    passOver
                )
                .FirstOrDefault();

    /// <summary>
    /// A request that has not been matched since it was saved or since something that it depends on changed; or one
    /// of this player's that has waited for the simulated collectors since then. The player's own come first. One that
    /// is set aside is left out, and one that cannot be read is set aside on the way, which takes one of the
    /// <paramref name="share"/> of looks that the caller has left.
    /// </summary>
    public Listing? NextToMatch(Player player, TimeSpan delay, ref int share)
    {
        var parameters = new
        {
            player.Id,
            delay = delay.InSeconds(),
            now = clock.Now(),
        };
        return firstReadable(
                """
                SELECT * FROM swap_requests WHERE player_id = @Id AND set_aside IS NULL
                  AND (checked_at IS NULL OR saved_at + @delay <= @now AND checked_at < saved_at + @delay)
                ORDER BY id LIMIT 1
                """,
                parameters,
                ref share
            )
            ?? firstReadable(
                "SELECT * FROM swap_requests WHERE checked_at IS NULL AND set_aside IS NULL ORDER BY id LIMIT 1",
                parameters,
                ref share
            );
    }

    public void MarkChecked(Listing listing) =>
        db.Execute("UPDATE swap_requests SET checked_at = @now WHERE id = @Id", new { listing.Id, now = clock.Now() });

    /// <summary>Leaves the request out of the market until it is saved again, with one warning.</summary>
    public void SetAside(string id, object? playerId, string reason)
    {
        db.Execute("UPDATE swap_requests SET set_aside = @reason WHERE id = @id", new { id, reason });
        logger.SetAside(id, playerId, reason);
    }

    public void SetAside(UnreadableRow unreadable) =>
        SetAside($"{unreadable["id"]}", unreadable["player_id"], unreadable.Reason);

    public void Delete(SwapRequest request) =>
        db.Execute("DELETE FROM swap_requests WHERE id = @Id", new { request.Id });

    public void DeleteTeamRequests(Player player) =>
        db.Execute("DELETE FROM swap_requests WHERE player_id = @Id AND only_team", new { player.Id });

    private SwapRequest known(Player player, SwapRequest request)
    {
        var where = $"in swap request {request.Id} of player {player.Id}";
        return request with
        {
            Offer = request.Offer with { Stickers = idsOf(request.Offer.Stickers, $"offered {where}") },
            Demand = request.Demand with { Stickers = idsOf(request.Demand.Stickers, $"asked for {where}") },
        };

        List<long> idsOf(IEnumerable<long> stickers, string where) =>
            [.. catalogue.Known(stickers, leftOut, where).Select(sticker => sticker.Id)];
    }

    private MarketAccess accessOf(Player player) =>
        !player.IsGuest ? MarketAccess.Unrestricted
        : swaps.HasAny(player) ? MarketAccess.GuestNoRequest
        : MarketAccess.GuestSingleRequest;

    private static string pairsOf(IEnumerable<Sticker> stickers) =>
        Wire.ToJson(stickers.Select(sticker => new object[] { sticker.Id, sticker.GroupUid }));

    private static List<Term> termsOf(long id, SwapRequest request)
    {
        List<Term> terms =
        [
            .. termsOf(id, request, request.Offer, offered: true),
            .. termsOf(id, request, request.Demand, offered: false),
        ];
        if (request.Offer.FullStack)
            terms.Add(new Term(id, Offered: true, StickerId: null, GroupUid: null, request.OnlyTeam));
        return terms;
    }

    private static IEnumerable<Term> termsOf(long id, SwapRequest request, Bid bid, bool offered) =>
        bid
            .Stickers.Distinct()
            .Select(sticker => new Term(id, offered, sticker, null, request.OnlyTeam))
            .Concat(bid.Groups.Distinct().Select(group => new Term(id, offered, null, group, request.OnlyTeam)));

    // The rows that match are set aside as they turn up, and are no longer among them at the next look.
    private Listing? firstReadable(string sql, object parameters, ref int share)
    {
        for (; share > 0; share--)
        {
            var setAside = false;
            var found = query(
                sql,
                parameters,
                unreadable =>
                {
                    SetAside(unreadable);
                    setAside = true;
                }
            );
            if (found.Count > 0 || !setAside)
                return found.FirstOrDefault();
        }
        return null;
    }

    private List<Listing> query(string sql, object parameters, Action<UnreadableRow> passOver) =>
        db.QueryEach<Row, Listing>(sql, parameters, listingOf, passOver);

    private static Listing listingOf(Row row) =>
        new(
            row.Id,
            row.PlayerId,
            row.SavedAt,
            new SwapRequest(Wire.FromJson<Offer>(row.Offer), Wire.FromJson<Demand>(row.Demand), row.Id, row.OnlyTeam)
        );

    private sealed record Term(long RequestId, bool Offered, long? StickerId, string? GroupUid, bool OnlyTeam);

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
