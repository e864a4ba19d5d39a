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
    public int CountOf(Player player) => db.Single<int>("SELECT packs FROM players WHERE id = @Id", new { player.Id });

    public ReceivedPacks Add(Player player, int amount) =>
        new(
            amount,
            db.Single<int>(
                "UPDATE players SET packs = packs + @amount WHERE id = @Id RETURNING packs",
                new { player.Id, amount }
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
}
