/*
 * Keeps each player's challenge entries and decides when a challenge is won. Reading joins the
 * fixed list of challenges with the stored rows of the current round and all wins, so callers get
 * one entry per challenge whether or not a row exists. Changes are made on copies and take effect
 * only through Save. AwardWins must run after anything that may complete a task, as a win is found
 * only when it looks.
 */
namespace Ostralbum.LocalServer;

/// <summary>
/// The players' entries in the challenges. Challenges run in rounds, counted from the server's first start. A win
/// stays for good; any other entry lapses with its round.
/// </summary>
internal sealed class Challenges(
    Database db,
    Catalogue catalogue,
    Collections collections,
    Codes codes,
    Scans scans,
    Packs packs,
    Rules rules,
    TimeProvider clock,
    LeftOutRows leftOut
)
{
    /// <summary>An entry for every challenge, blank where the player has none.</summary>
    public List<ChallengeEntry> EntriesOf(Player player)
    {
        var (round, elapsed) = currentRound();
        // Older rows are skipped unless won, which is how entries lapse without being deleted. An
        // unreadable row is reported and its challenge then appears blank. The dictionary needs at
        // most one row per challenge, or it throws.
        var rows = db.QueryEach<Row, Stored>(
                "SELECT * FROM challenge_entries WHERE player_id = @Id AND (won OR round = @round)",
                new { player.Id, round },
                row => new Stored(row, Wire.FromJson<CheckIns>(row.CheckIns)),
                unreadable =>
                    leftOut.Report(
                        $"The entry of player {player.Id} in challenge {unreadable["challenge_uid"]}",
                        unreadable.Reason
                    )
            )
            .ToDictionary(stored => stored.Row.ChallengeUid);
        return
        [
            .. Challenge.All.Select(challenge =>
                toEntry(challenge, rows.GetValueOrDefault(challenge.Uid), round, elapsed)
            ),
        ];
    }

    /// <summary>
    /// Refuses a uid that is not among the defined challenges.
    /// </summary>
    public ChallengeEntry EntryOf(Player player, string uid) =>
        EntriesOf(player).Find(entry => entry.Challenge.Uid == uid) ?? throw new Refusal(Reason.ChallengeNotFound);

    public List<ChallengeEntry> ActiveFor(Player player) => EntriesOf(player).FindAll(entry => entry.IsActive);

    /// <summary>
    /// A challenge counts once at most, and a stored win counts only while its challenge is still
    /// defined.
    /// </summary>
    public int WinsOf(Player player) => EntriesOf(player).Count(entry => entry.Won);

    /// <summary>The uid of the entry that was saved last: saving replaces the row, and so renumbers it.</summary>
    public string? LastTouchedBy(Player player) =>
        db.Find<string>(
            "SELECT challenge_uid FROM challenge_entries WHERE player_id = @Id ORDER BY rowid DESC LIMIT 1",
            new { player.Id }
        );

    /// <summary>
    /// The values go in by position, so they must follow the table's column order. The round is the
    /// current one, whatever the entry was read from.
    /// </summary>
    public void Save(Player player, ChallengeEntry entry) =>
        db.Execute(
            "REPLACE INTO challenge_entries VALUES (@Id, @Uid, @round, @TermsAccepted, @Joined, @Won, @WinReported, @checkIns)",
            new
            {
                player.Id,
                entry.Challenge.Uid,
                round = currentRound().Number,
                entry.TermsAccepted,
                entry.Joined,
                entry.Won,
                entry.WinReported,
                checkIns = Wire.ToJson(entry.CheckIns),
            }
        );

    /// <summary>A checked-in sticker that the catalogue lacks counts for nothing, and stays stored.</summary>
    public Evidence EvidenceFor(Player player, ChallengeEntry entry) =>
        new(
            catalogue.Known(
                entry.CheckIns.Stickers,
                leftOut,
                $"checked in to challenge {entry.Challenge.Uid} by player {player.Id}"
            ),
            entry.CheckIns.Badges,
            collections.ProgressOf(player),
            codes.RedeemedBy(player),
            scans.Of(player).Count
        );

    /// <summary>
    /// An empty list means that the challenge is fulfilled.
    /// </summary>
    public List<ChallengeTask> OpenTasks(Player player, ChallengeEntry entry)
    {
        var evidence = EvidenceFor(player, entry);
        return [.. entry.Challenge.Tasks.Where(task => !task.Progress(evidence).IsComplete)];
    }

    /// <summary>
    /// Only running, joined entries are looked at, so tasks completed after the time is up win
    /// nothing.
    /// </summary>
    public void AwardWins(GameCall call)
    {
        foreach (var entry in ActiveFor(call.Player).Where(entry => OpenTasks(call.Player, entry).Count == 0))
        {
            // The saved win makes the entry inactive, so a later call does not award its packs
            // again.
            Save(call.Player, entry with { Won = true });
            call.Send(packs.Add(call.Player, entry.Challenge.Packs));
        }
    }

    /// <summary>
    /// A blank entry carries the time, and a stored row adds the player's state.
    /// </summary>
    private ChallengeEntry toEntry(Challenge challenge, Stored? stored, long round, long elapsed)
    {
        // The shorter of the round and the challenge's own days applies. Three days are 259200
        // seconds, so a day into a longer round 172800 are left; Days: 0 means over from the
        // start. SecondsLeft goes negative once the time has passed.
        var length = Math.Min(
            rules.ChallengeRound.InSeconds(),
            challenge.Days is { } days ? TimeSpan.FromDays(days).InSeconds() : long.MaxValue
        );
        var blank = new ChallengeEntry(challenge, length - elapsed);
        // An old win is loaded in later rounds too, but counts as seen only if its row was saved
        // in this one.
        return stored is null
            ? blank
            : blank with
            {
                Seen = stored.Row.Round == round,
                TermsAccepted = stored.Row.TermsAccepted,
                Joined = stored.Row.Joined,
                Won = stored.Row.Won,
                WinReported = stored.Row.WinReported,
                CheckIns = stored.CheckIns,
            };
    }

    /// <summary>
    /// With rounds of 1000 seconds, 2500 seconds after the start give round 2 with 500 elapsed. A
    /// clock set before the start counts as zero, which keeps both numbers from going negative. The
    /// round must last at least a second, and changing its length renumbers the rounds, so stored
    /// entries may no longer match.
    /// </summary>
    private (long Number, long Elapsed) currentRound() =>
        Math.DivRem(
            Math.Max(0, clock.Now() - db.Single<long>("SELECT started_at FROM season")),
            rules.ChallengeRound.InSeconds()
        );

    /// <summary>
    /// Pairs a row with its check-ins, parsed from the JSON text that Save writes.
    /// </summary>
    private sealed record Stored(Row Row, CheckIns CheckIns);

    private sealed class Row
    {
        public required string ChallengeUid { get; init; }
        public long Round { get; init; }
        public bool TermsAccepted { get; init; }
        public bool Joined { get; init; }
        public bool Won { get; init; }
        public bool WinReported { get; init; }
        public required string CheckIns { get; init; }
    }
}
