namespace Ostralbum.LocalServer;

/// <summary>The game's only source for its count of packs. It ignores the message when the amount is 0.</summary>
internal sealed record ReceivedPacks(
    int Amount,
    int TotalPacks,
    bool FromEnteredCode = false,
    bool WasPremiumCode = false
) : Message("received_packs");

/// <summary>Each player's unopened packs. What is in a pack is decided when it is opened.</summary>
internal sealed class Packs(Database db, Catalogue catalogue, Collections collections, Rules rules, Random random)
{
    /// <summary>More than the game can count is told as the most that it can.</summary>
    public int CountOf(Player player) =>
        clamped(db.Single<long>("SELECT packs FROM players WHERE id = @Id", new { player.Id }));

    /// <summary>A count that has come to SQLite's largest integer stays there.</summary>
    public ReceivedPacks Add(Player player, int amount) =>
        new(
            amount,
            clamped(
                db.Single<long>(
                    "UPDATE players SET packs = packs + min(@amount, 9223372036854775807 - packs) WHERE id = @Id RETURNING packs",
                    new { player.Id, amount }
                )
            )
        );

    public int OpenedToday(Player player) =>
        db.Single<int>("SELECT opened_today FROM players WHERE id = @Id", new { player.Id });

    public void BeginDay(Player player) =>
        db.Execute("UPDATE players SET opened_today = 0 WHERE id = @Id", new { player.Id });

    /// <summary>Moves the stickers of one pack, all different, to the temp stack.</summary>
    public List<long> Open(Player player)
    {
        var opened = db.Execute(
            "UPDATE players SET packs = packs - 1, opened_today = opened_today + 1 WHERE id = @Id AND packs > 0",
            new { player.Id }
        );
        Refusal.Unless(opened == 1, Reason.NoPacks);

        var stickers = random
            .Shuffled(catalogue.Regular)
            .Take(rules.StickersPerPack)
            .Select(sticker => sticker.Id)
            .ToList();
        collections.Add(player, Stack.Temp, stickers);
        return stickers;
    }

    private static int clamped(long count) => (int)Math.Min(count, int.MaxValue);
}
