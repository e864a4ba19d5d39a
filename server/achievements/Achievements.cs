/*
 * Finds the achievements a player has reached but not yet earned, records them and tells the game.
 * Both ways of granting start from dueFor, which compares the stored uids with freshly gathered
 * figures, and end in record, whose row keeps the achievement from being due again. GrantNext
 * hands out one achievement with its reward, while GrantAllSilently stores all that are due
 * without reward or message. The list sent to the game is read back from those rows, so a grant
 * must be recorded before the list is built.
 */
namespace Ostralbum.LocalServer;

/// <summary>
/// Grants achievements, one per reply. The game never reports that it has shown one, so an achievement counts as seen
/// once it has been sent.
/// </summary>
internal sealed class Achievements(
    Database db,
    Collections collections,
    Swaps swaps,
    Players players,
    Challenges challenges,
    Scans scans,
    Packs packs,
    Gifts gifts,
    Catalogue catalogue,
    Rules rules,
    LeftOutRows leftOut
)
{
    /// <summary>Also those whose row cannot be read otherwise: none of them is granted twice.</summary>
    public List<string> EarnedBy(Player player) =>
        db.Query<string>("SELECT uid FROM achievements WHERE player_id = @Id ORDER BY id", new { player.Id });

    /// <summary>Always the whole list, because the game replaces its own with it.</summary>
    public Message ListOf(Player player, Achievement? unseen = null) =>
        new ReceivedAchievements([
            .. from row in rowsOf(player)
            join achievement in Achievement.All on row.Uid equals achievement.Uid
            select new Entry(
                row.Uid,
                achievement.Type,
                Seen: achievement != unseen,
                row.Packs,
                row.StickerId is { } sticker ? [sticker] : [],
                new Arguments(achievement.Amount)
            ),
        ]);

    /// <summary>
    /// Grants at most the first due achievement; the others stay due until a later call.
    /// </summary>
    public void GrantNext(GameCall call)
    {
        var player = call.Player;
        if (!rules.GrantAchievements || dueFor(player).FirstOrDefault() is not { } achievement)
            return;

        // The sticker is chosen before the row is written, because the row stores its id and
        // ListOf reads it from there.
        long? sticker = achievement.Sticker switch
        {
            StickerReward.Regular => gifts.GiveOneOf(player, catalogue.Regular),
            StickerReward.Golden => gifts.GiveOneOf(player, catalogue.Golden),
            _ => null,
        };
        record(player, achievement, achievement.Packs, sticker);

        // Passing the achievement marks it alone as unseen; the next list sends it as seen.
        call.Send(ListOf(player, achievement));
        if (achievement.Packs > 0)
            call.Send(packs.Add(player, achievement.Packs));
        if (sticker is { } id)
            call.Send(StickersAdded.ToTemp(id));
    }

    /// <summary>
    /// Stores zero packs and no sticker, so these achievements show no reward in the list and bring
    /// none later.
    /// </summary>
    public void GrantAllSilently(Player player)
    {
        foreach (var achievement in dueFor(player))
            record(player, achievement, packsGiven: 0, sticker: null);
    }

    /// <summary>
    /// Earned uids and figures are read once, at the call; only the filter runs lazily, so rows
    /// recorded while looping do not change the result.
    /// </summary>
    private IEnumerable<Achievement> dueFor(Player player)
    {
        var earned = EarnedBy(player);
        var feats = new Feats(
            collections.ProgressOf(player),
            swaps.ExecutedBy(player),
            players.FriendsInvitedBy(player),
            challenges.WinsOf(player),
            scans.Of(player)
        );
        // With 3 challenges won and nothing earned, challenge_completed, challenge_win_a and
        // challenge_win_b are all due, and GrantNext takes challenge_completed.
        return Achievement.All.Where(achievement =>
            !earned.Contains(achievement.Uid) && achievement.Measure(feats) >= achievement.Amount
        );
    }

    /// <summary>
    /// Keeps what was really given, which for a silent grant differs from the achievement's own
    /// Packs.
    /// </summary>
    private void record(Player player, Achievement achievement, int packsGiven, long? sticker) =>
        db.Execute(
            "INSERT INTO achievements (player_id, uid, packs, sticker_id) VALUES (@Id, @Uid, @packsGiven, @sticker)",
            new
            {
                player.Id,
                achievement.Uid,
                packsGiven,
                sticker,
            }
        );

    /// <summary>
    /// Unreadable rows are reported and left out of the game's list, though EarnedBy still counts
    /// them. Ordering by id keeps the list in the order of granting.
    /// </summary>
    private List<Row> rowsOf(Player player) =>
        db.QueryEach<Row>(
            "SELECT * FROM achievements WHERE player_id = @Id ORDER BY id",
            new { player.Id },
            unreadable => leftOut.Report($"Achievement {unreadable["uid"]} of player {player.Id}", unreadable.Reason)
        );

    private sealed class Row
    {
        public required string Uid { get; init; }
        public int Packs { get; init; }
        public long? StickerId { get; init; }
    }

    private sealed record ReceivedAchievements(List<Entry> Achievements) : Message("received_achievements");

    private sealed record Entry(string Uid, string Type, bool Seen, int Packs, long[] Stickers, Arguments Args);

    private sealed record Arguments(int Amount);
}
