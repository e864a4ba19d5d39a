namespace Ostralbum.LocalServer;

/// <summary>
/// The two places for loose stickers. The numbers are stored, and the swap market's triggers name the swap stack's
/// (storage/upgrades/002_swap_market.sql); a test holds the two together.
/// </summary>
internal enum Stack
{
    Temp = 0,
    Swap = 1,
}

/// <summary>Each player's stacks and album.</summary>
internal sealed class Collections(Database db, Catalogue catalogue)
{
    /// <summary>One entry per copy, oldest first.</summary>
    public List<long> On(Player player, Stack stack) =>
        db.Query<long>(
            "SELECT sticker_id FROM stacked_stickers WHERE player_id = @Id AND stack = @stack ORDER BY id",
            new { player.Id, stack }
        );

    public HashSet<long> AlbumOf(Player player) =>
        [.. db.Query<long>("SELECT sticker_id FROM glued_stickers WHERE player_id = @Id", new { player.Id })];

    public AlbumProgress ProgressOf(Player player) => new(catalogue, AlbumOf(player));

    /// <summary>Everything glued, on a stack, or on its way in a swap.</summary>
    public HashSet<long> OwnedBy(Player player) =>
        [
            .. db.Query<long>(
                """
                SELECT sticker_id FROM glued_stickers WHERE player_id = @Id
                UNION SELECT sticker_id FROM stacked_stickers WHERE player_id = @Id
                UNION SELECT received FROM swaps WHERE player_id = @Id AND NOT executed
                """,
                new { player.Id }
            ),
        ];

    public bool HasGlued(Player player, long sticker) =>
        db.Single<bool>(
            "SELECT count(*) FROM glued_stickers WHERE player_id = @Id AND sticker_id = @sticker",
            new { player.Id, sticker }
        );

    public void Add(Player player, Stack stack, params IEnumerable<long> stickers) =>
        db.Execute(
            "INSERT INTO stacked_stickers (player_id, stack, sticker_id) SELECT @Id, @stack, value FROM json_each(@ids)",
            new
            {
                player.Id,
                stack,
                ids = idList(stickers),
            }
        );

    /// <summary>Removes the oldest copy, as the game does. Refused when there is none.</summary>
    public void Take(Player player, Stack stack, long sticker)
    {
        var taken = db.Execute(
            """
            DELETE FROM stacked_stickers WHERE id =
              (SELECT min(id) FROM stacked_stickers WHERE player_id = @Id AND stack = @stack AND sticker_id = @sticker)
            """,
            new
            {
                player.Id,
                stack,
                sticker,
            }
        );
        Refusal.Unless(taken == 1, Reason.StickerNotHeld);
    }

    /// <summary>Fills the slots of these stickers. Slots that are full already stay as they are.</summary>
    public void Glue(Player player, params IEnumerable<long> stickers) =>
        db.Execute(
            "INSERT OR IGNORE INTO glued_stickers SELECT @Id, value FROM json_each(@ids)",
            new { player.Id, ids = idList(stickers) }
        );

    private string idList(IEnumerable<long> stickers) => Wire.ToJson(stickers.Select(id => catalogue[id].Id));
}
