using Microsoft.Extensions.Logging;

namespace Ostralbum.LocalServer;

internal sealed record ReceivedSwap(string Id, long[] Received, long[] Given, UserInfo Myself, UserInfo TradingPartner)
    : Message("received_swap");

/// <summary>
/// Matched swaps. The given sticker leaves the swap stack at the match, and the received one reaches the temp stack at
/// the execution. The game makes both changes by itself, so neither is sent as a transaction. A swap that cannot be
/// read is set aside, and costs its owner none of the others. One whose partner is gone completes from what it stores,
/// without the game, which learns of its sticker from the stacks or a transaction.
/// </summary>
internal sealed class Swaps(
    Database db,
    Players players,
    Collections collections,
    UserInfos userInfos,
    LeftOutRows leftOut,
    ILogger<Swaps> logger
)
{
    public bool HasAny(Player player) =>
        db.Single<bool>("SELECT count(*) > 0 FROM swaps WHERE player_id = @Id", new { player.Id });

    public int ExecutedBy(Player player) =>
        db.Single<int>("SELECT count(*) FROM swaps WHERE player_id = @Id AND executed", new { player.Id });

    /// <summary>Records the player's side of a match.</summary>
    public void Open(Player player, Player partner, Sticker given, Sticker received)
    {
        collections.Take(player, Stack.Swap, given.Id);
        db.Execute(
            "INSERT INTO swaps (player_id, partner_id, given, received) VALUES (@Id, @partner, @given, @received)",
            new
            {
                player.Id,
                partner = partner.Id,
                given = given.Id,
                received = received.Id,
            }
        );
    }

    public void Execute(Player player, string swapId)
    {
        var received = db.Find<long?>(
            "UPDATE swaps SET executed = 1 WHERE id = @swapId AND player_id = @Id AND announced AND NOT executed RETURNING received",
            new { swapId, player.Id }
        );
        collections.Add(player, Stack.Temp, received ?? throw new Refusal(Reason.SwapNotFound));
    }

    /// <summary>Every open swap, for a game that is starting afresh.</summary>
    public List<ReceivedSwap> AnnounceAll(Call call) => announce(call, again: true);

    /// <summary>The swaps that the game has not heard of. A second push would take the given sticker twice.</summary>
    public List<ReceivedSwap> AnnounceNew(Call call) => announce(call, again: false);

    private List<ReceivedSwap> announce(Call call, bool again)
    {
        var parameters = new { call.Player.Id, again };
        var rows = db.QueryEach<Row>(
            """
            SELECT * FROM swaps WHERE player_id = @Id AND NOT executed AND set_aside IS NULL AND (@again OR NOT announced)
            ORDER BY id
            """,
            parameters,
            unreadable => setAside($"{unreadable["id"]}", call.Player, unreadable.Reason)
        );
        List<ReceivedSwap> announced = [];
        foreach (var row in rows)
            announced.Add(
                new ReceivedSwap(
                    row.Id,
                    [row.Received],
                    [row.Given],
                    userInfos.Of(call.Player, call),
                    userInfos.Of(players.Get(row.PartnerId), call)
                )
            );

        db.Execute(
            "UPDATE swaps SET announced = 1 WHERE player_id = @Id AND NOT announced AND set_aside IS NULL",
            parameters
        );
        return announced;
    }

    /// <summary>
    /// Completes each swap of the player whose partner is gone, and gives the stickers that reached the temp stack. A
    /// partner whose row an upgrade set aside took their side of the swap along, but had given their sticker at the
    /// match: it is held here alone, so the swap completes as it was agreed, also where an older build set it aside.
    /// </summary>
    public List<long> SettleWithoutPartner(Player player)
    {
        var settled = db.Query<(long Id, long PartnerId, long Received)>(
            """
            UPDATE swaps SET executed = 1, set_aside = NULL
            WHERE player_id = @Id AND NOT executed AND partner_id NOT IN (SELECT id FROM players)
            RETURNING id, partner_id, received
            """,
            new { player.Id }
        );
        foreach (var (id, partner, received) in settled)
        {
            collections.Add(player, Stack.Temp, received);
            logger.SwapSettled(id, player.Id, partner, received);
        }
        return [.. settled.Select(swap => swap.Received)];
    }

    private void setAside(string id, Player owner, string reason)
    {
        db.Execute("UPDATE swaps SET set_aside = @reason WHERE id = @id", new { id, reason });
        leftOut.Report($"Swap {id} of player {owner.Id}", reason);
    }

    private sealed class Row
    {
        public required string Id { get; init; }
        public long PartnerId { get; init; }
        public long Given { get; init; }
        public long Received { get; init; }
    }
}
