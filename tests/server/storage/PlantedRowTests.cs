/*
 * Plants one bad row for the player Ann with a direct SQL statement, then plays on through the
 * server to see how far its effects reach. The test sets up a team and competing swap requests,
 * plants the row during a restart, and then asks for swaps, achievements, pages and challenges.
 * The helpers plant, idOf and open reach the database file past the server, so a statement meets
 * the constraints of the tables but none of the server's own checks. The expected Fate decides
 * what the log must hold at the end.
 */
using System.Net;
using Dapper;
using Microsoft.Data.Sqlite;

namespace Ostralbum.LocalServer.Tests;

/// <summary>
/// Bad rows of one player, planted as a hand editor or an older build would leave them, with the server stopped and
/// without foreign keys: the database refuses them, or they stay with that player, who still reaches the desk and the
/// swap area, while the others swap, earn and read their team and the ranking as before.
/// </summary>
public sealed class PlantedRowTests : ServerTest
{
    /// <summary>
    /// Used as a player id in some rows and as a sticker number in others; it must match neither a
    /// player nor a catalogue entry.
    /// </summary>
    private const long Unknown = 99999;

    /// <summary>What becomes of a planted row.</summary>
    public enum Fate
    {
        /// <summary>The database does not take it.</summary>
        Refused,

        /// <summary>Its request or swap is set aside, with one warning.</summary>
        SetAside,

        /// <summary>It is left out of what its player is told, with one warning.</summary>
        LeftOut,

        /// <summary>Its swap completes from what it stores, with one warning.</summary>
        Settled,
    }

    /// <summary>
    /// The polls of Ben and Cid must bring achievements, so granting has to be on before the first
    /// request.
    /// </summary>
    public PlantedRowTests() => Rules.GrantAchievements = true;

    [Theory]
    [InlineData(
        "a request's time as text",
        "UPDATE swap_requests SET saved_at = 'abc' WHERE player_id = @ann",
        Fate.Refused
    )]
    [InlineData(
        "a request's team flag as text",
        "UPDATE swap_requests SET only_team = 'abc' WHERE player_id = @ann",
        Fate.Refused
    )]
    [InlineData(
        "a request's offer not JSON",
        "UPDATE swap_requests SET offer = '{\"stickers\":' WHERE player_id = @ann",
        Fate.Refused
    )]
    [InlineData(
        "a request's offer null",
        "UPDATE swap_requests SET offer = 'null' WHERE player_id = @ann",
        Fate.Refused
    )]
    [InlineData(
        "a request's stickers null",
        "UPDATE swap_requests SET offer = '{\"stickers\":null,\"groups\":[]}' WHERE player_id = @ann",
        Fate.Refused
    )]
    [InlineData(
        "a request's stickers not numbers",
        "UPDATE swap_requests SET offer = '{\"stickers\":[\"x\"],\"groups\":[]}' WHERE player_id = @ann",
        Fate.SetAside
    )]
    [InlineData("a player's creation as text", "UPDATE players SET created_at = 'abc' WHERE id = @ann", Fate.Refused)]
    [InlineData("a player's name as a blob", "UPDATE players SET username = x'00ff' WHERE id = @ann", Fate.Refused)]
    [InlineData(
        "packs at the largest integer",
        "UPDATE players SET packs = 9223372036854775807 WHERE id = @ann",
        Fate.Refused
    )]
    [InlineData(
        "an achievement's packs as text",
        "INSERT INTO achievements (player_id, uid, packs) VALUES (@ann, 'level_up', 'abc')",
        Fate.Refused
    )]
    [InlineData(
        "a challenge entry's check-ins not JSON",
        "INSERT INTO challenge_entries VALUES (@ann, 'samba_sprint', 0, 1, 1, 0, 0, 'abc')",
        Fate.Refused
    )]
    [InlineData(
        "a challenge entry's check-ins not numbers",
        "INSERT INTO challenge_entries VALUES (@ann, 'samba_sprint', 0, 1, 1, 0, 0, '{\"stickers\":[\"x\"],\"badges\":[]}')",
        Fate.LeftOut
    )]
    [InlineData(
        "a challenge entry's check-in of a sticker the catalogue lacks",
        "INSERT INTO challenge_entries VALUES (@ann, 'samba_sprint', 0, 1, 1, 0, 0, '{\"stickers\":[' || @unknown || '],\"badges\":[]}')",
        Fate.LeftOut
    )]
    [InlineData(
        "a request's offer of a sticker the catalogue lacks",
        "UPDATE swap_requests SET offer = '{\"stickers\":[' || @unknown || '],\"groups\":[]}' WHERE player_id = @ann",
        Fate.LeftOut
    )]
    [InlineData(
        "a request's demand of a sticker the catalogue lacks",
        "UPDATE swap_requests SET demand = '{\"stickers\":[' || @unknown || '],\"groups\":[]}' WHERE player_id = @ann",
        Fate.LeftOut
    )]
    [InlineData(
        "a team whose leader is gone",
        "UPDATE teams SET leader_id = @unknown WHERE leader_id = @ann",
        Fate.LeftOut
    )]
    [InlineData(
        "a board message whose author is gone",
        "INSERT INTO team_messages (team_id, author_id, text) SELECT team_id, @unknown, 'hi' FROM team_members WHERE player_id = @ann",
        Fate.LeftOut
    )]
    [InlineData(
        "a swap whose partner is gone",
        "INSERT INTO swaps (player_id, partner_id, given, received) VALUES (@ann, @unknown, 14, 26)",
        Fate.Settled
    )]
    [InlineData(
        "a glued sticker the catalogue lacks",
        "INSERT INTO glued_stickers VALUES (@ann, @unknown)",
        Fate.LeftOut
    )]
    [InlineData(
        "a stacked sticker the catalogue lacks",
        "INSERT INTO stacked_stickers (player_id, stack, sticker_id) VALUES (@ann, 0, @unknown)",
        Fate.LeftOut
    )]
    public void ABadRowIsRefusedOrStaysWithItsPlayer(string kind, string planting, Fate fate)
    {
        var (ann, ben, cid) = (NewMember("Ann"), NewMember("Ben"), NewMember("Cid"));
        var team = ann.Send(
            "create_team",
            new
            {
                label = "Reds",
                slogan = "Go",
                password = "open",
            }
        )["team_info"];
        ben.Send("join_team", new { team_uid = team.Text("team.team_uid"), password = "open" });

        // Ann's request comes first for Ben, and has nothing to give: Ben must go on to Cid's.
        Seed.AddToSwap(ann.Uid, 27);
        ann.Ask(27, 14);
        ann.Send("move_stickers", new { from = "swap", to = new { temp = new[] { 27 } } });
        Seed.AddToSwap(cid.Uid, 27);
        cid.Ask(27, 14);

        Exception? refusal = null;
        // The exception is caught within the restart and judged after it, so a refused row does
        // not break off the restart itself.
        Restart(() => refusal = Record.Exception(() => plant(ann, planting)));
        // A refusal must come from SQLite itself. For the other fates the statement has to
        // succeed, or the test would go on without its bad row.
        Assert.True(
            fate is Fate.Refused ? refusal is SqliteException : refusal is null,
            $"The planting of {kind} gave {refusal?.Message ?? "no error"}."
        );

        // Ben's 14 for 27 matches Cid's 27 for 14. Ben learns of the swap in the reply to the
        // request, Cid at the next poll.
        Seed.AddToSwap(ben.Uid, 14);
        Assert.Contains("received_swap", ben.Ask(14, 27).Actions);
        Assert.Contains("received_swap", cid.Send("poll").Actions);
        foreach (var other in (Client[])[ben, cid])
        {
            Seed.Glue(other.Uid, Ids(13, 24));
            Assert.Contains("received_achievements", other.Send("poll").Actions);
        }
        Assert.Null(ben.Send("team_info").Error);
        // Ben reads these pages, so Ann's profile has to open for another player even while her
        // row is bad.
        Assert.All(
            ["/pages/ranking", $"/profiles/{ann.Uid}", $"/profiles/{ben.Uid}"],
            page => Assert.Equal(HttpStatusCode.OK, ben.Get(page).StatusCode)
        );

        var init = ann.Send("init");
        Assert.Null(init.Error);
        var swapArea = ann.Send("swap_requests");
        Assert.Null(swapArea.Error);
        // Only a request that is set aside disappears. One with an unknown sticker stays listed,
        // as does the untouched request in the cases about other rows.
        Assert.Equal(fate is Fate.SetAside ? 0 : 1, swapArea.Own.Items("swap_requests").Count);
        foreach (var request in swapArea.Own.Items("swap_requests"))
            Assert.Null(ann.Mobile("share/swap_rule", new { uid = request.Text("id") })["error"]);
        Assert.Null(ann.Send("poll").Error);

        // Her challenges go on: one that her codes complete is won as she joins it.
        foreach (var code in (string[])["OFFSIDE", "KICKOFF", "HATTRICK", "F6ZU-4GLS-27"])
            ann.Send("unlock_pack", new { code });
        // The planted entries belong to samba_sprint, so this also shows that a bad entry for one
        // challenge does not stop another.
        var joined = ann.Send("challenge_action", new { challenge_uid = "code_hunter", participate = true });
        Assert.True(joined["challenge_get"].Flag("challenge.status.over.fulfilled"));

        // Nothing failed, and what was left out was said once.
        switch (fate)
        {
            // Several of the requests above may meet the same row, yet Single accepts just one
            // entry in the log.
            case Fate.SetAside:
                Assert.Contains($"of player {idOf(ann)} is set aside", Assert.Single(Log.All));
                break;
            case Fate.LeftOut:
                Assert.Contains("is left out", Assert.Single(Log.All));
                break;
            case Fate.Settled:
                Assert.Contains("is completed without its partner", Assert.Single(Log.All));
                // The planted swap gives 14 and receives 26, so 26 has to be in temp, both in
                // storage and in the init reply that Ann got after the restart.
                Assert.Contains(26, Seed.HoldingsOf(ann.Uid).Temp);
                Assert.Contains(26, init.Own.Numbers("stacks.temp"));
                break;
            default:
                Assert.Empty(Log.All);
                break;
        }
    }

    private void plant(Client owner, string planting)
    {
        using var db = open();
        db.Execute(planting, new { ann = idOf(owner), unknown = Unknown });
    }

    /// <summary>
    /// Clients know a player by uid, while the tables and the log use the numeric id. The check of
    /// the log calls this while the server runs.
    /// </summary>
    private long idOf(Client player)
    {
        using var db = open();
        return db.QuerySingle<long>("SELECT id FROM players WHERE uid = @Uid", new { player.Uid });
    }

    /// <summary>
    /// With foreign keys off, a row may point at player 99999, while the other constraints of the
    /// tables still hold and can refuse a statement. Without pooling, disposing the connection
    /// closes the file, so no handle from here stays open when the server starts again.
    /// </summary>
    private SqliteConnection open()
    {
        var db = new SqliteConnection(
            $"Data Source={Path.Combine(DataFolder, "album.db")};Pooling=false;Foreign Keys=False"
        );
        db.Open();
        return db;
    }
}
