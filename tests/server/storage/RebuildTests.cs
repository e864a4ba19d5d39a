using Dapper;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Ostralbum.LocalServer.Tests;

/// <summary>
/// What the upgrade that makes every table strict does with a value that does not fit: a new database refuses it, and
/// an upgrade of the last build's folder sets its row aside, or keeps the row with the stand-in that its rules declare.
/// </summary>
public sealed class RebuildTests : IDisposable
{
    private const string Password = "correct horse";

    // One row of each table, by two players, Ann and Bob, that fits the last build's database and a new one.
    private static readonly string fixture = $$"""
        DELETE FROM season;
        INSERT INTO season VALUES (1900000000);
        INSERT INTO identities (id, subject, email, password_hash) VALUES (1, 'ann-subject', 'ann@example.com', '{{PasswordHash.Create(
            Password,
            1
        )}}'),
          (2, 'bob-subject', 'bob@example.com', '{{PasswordHash.Create(Password, 1)}}');
        INSERT INTO authorization_codes VALUES ('code', 1, 'client', 'uri', 'challenge', 1900000000);
        INSERT INTO password_resets VALUES (1, 'reset', 1900000000);
        INSERT INTO players (id, uid, identity_id, username, invite_token, terms_accepted, packs, opened_today, created_at)
          VALUES (101, 'ann', 1, 'Ann', 'invite-ann', 1, 4, 1, 1900000000),
            (102, 'bob', 2, 'Bob', 'invite-bob', 1, 2, 0, 1900000100);
        INSERT INTO access_tokens VALUES ('token', 101);
        INSERT INTO sessions VALUES ('cookie', 'token');
        INSERT INTO cooldowns VALUES (101, 'daily_packs', 1900086400);
        INSERT INTO stacked_stickers (id, player_id, stack, sticker_id) VALUES (1, 101, 1, 14), (2, 102, 0, 27);
        INSERT INTO glued_stickers VALUES (101, 15), (102, 16);
        INSERT INTO redemptions VALUES ('KICKOFF', 101);
        INSERT INTO scans VALUES (101, 'brumo_cans', 'can');
        INSERT INTO swap_requests (id, player_id, only_team, offer, demand, saved_at, checked_at)
          VALUES (1, 101, 0, '{"stickers":[14],"groups":[]}', '{"stickers":[],"groups":["ECU"]}', 1900000200, 1900000200);
        INSERT INTO swap_request_terms (request_id, offered, sticker_id, group_uid) VALUES (1, 1, 14, NULL), (1, 0, NULL, 'ECU');
        INSERT INTO swaps (id, player_id, partner_id, given, received) VALUES (1, 101, 102, 13, 26), (2, 102, 101, 26, 13);
        INSERT INTO teams VALUES (1, 'REDS', 'The Reds', 'Go', 'secret', 101);
        INSERT INTO team_members VALUES (101, 1), (102, 1);
        INSERT INTO team_messages (id, team_id, author_id, text) VALUES (1, 1, 102, 'Hi');
        INSERT INTO challenge_entries VALUES (101, 'kickoff', 0, 1, 1, 0, 0, '{"stickers":[],"badges":[]}');
        INSERT INTO achievements (id, player_id, uid, packs) VALUES (1, 101, 'level_up', 1);
        """;

    private readonly string folder = Directory.CreateTempSubdirectory("ostralbum-rebuild").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// A row per CHECK and per declared stand-in: the planted value, and what the kept row then holds, as a condition
    /// on it, or null where the row is set aside.
    /// </summary>
    public static TheoryData<string, string, string, string?> Planted =>
        new()
        {
            { "season", "started_at", "-1", "started_at = 1900000000" },
            { "season", "started_at", "'spring'", "started_at = 1900000000" },
            { "authorization_codes", "expires_at", "-1", null },
            { "password_resets", "expires_at", "-1", null },
            { "players", "simulated", "2", null },
            { "players", "identity_id", "'one'", "identity_id IS NULL" },
            { "players", "username", "x'00ff'", "username IS NULL" },
            { "players", "terms_accepted", "2", null },
            { "players", "packs", "-5", "packs = 0" },
            { "players", "opened_today", "-1", "opened_today = 0" },
            { "players", "created_at", "-1", "created_at = 0" },
            { "cooldowns", "ends_at", "-1", null },
            { "stacked_stickers", "stack", "2", null },
            { "swap_requests", "only_team", "2", null },
            { "swap_requests", "offer", "'{\"stickers\":[],\"groups\":[],\"full_stack\":1}'", null },
            { "swap_requests", "demand", "'{\"stickers\":[]}'", null },
            { "swap_requests", "demand", "'{\"stickers\":[],\"groups\":[],\"allow_duplicates\":\"yes\"}'", null },
            { "swap_requests", "saved_at", "-1", null },
            { "swap_requests", "checked_at", "-1", "checked_at IS NULL" },
            { "swap_request_terms", "offered", "2", null },
            { "swaps", "announced", "2", null },
            { "swaps", "executed", "2", null },
            { "teams", "label", "x'00ff'", "label = 'REDS'" },
            { "teams", "slogan", "x'00ff'", "slogan = ''" },
            { "teams", "password", "x'00ff'", "length(password) = 8" },
            { "teams", "leader_id", "'ann'", "leader_id = 101" },
            { "challenge_entries", "round", "-1", null },
            { "challenge_entries", "terms_accepted", "2", null },
            { "challenge_entries", "joined", "2", null },
            { "challenge_entries", "won", "2", null },
            { "challenge_entries", "win_reported", "2", null },
            { "challenge_entries", "check_ins", "'{\"stickers\":[]}'", null },
            { "achievements", "packs", "-1", "packs = 0" },
        };

    [Theory]
    [MemberData(nameof(Planted))]
    public void APlantedValueIsRefusedByANewDatabaseAndSetAsideOrMendedByAnUpgrade(
        string table,
        string column,
        string value,
        string? kept
    )
    {
        var planting = $"UPDATE {table} SET {column} = {value} WHERE rowid = (SELECT min(rowid) FROM {table})";
        var fresh = Path.Combine(folder, "new");
        open(fresh).Dispose();
        using (var db = connect(fresh))
        {
            db.Execute(fixture);
            var refusal = Assert.Throws<SqliteException>(() => db.Execute(planting));
            Assert.Equal(SQLitePCL.raw.SQLITE_CONSTRAINT, refusal.SqliteErrorCode);
        }

        var old = Path.Combine(folder, "old");
        // As a hand editor leaves it, also past the few checks that the last build had.
        spoilOld(old, $"PRAGMA ignore_check_constraints = ON; {planting}");
        open(old).Dispose();

        using (var db = connect(old))
        {
            var (reason, stays) = Assert.Single(
                db.Query<(string, bool)>(
                    "SELECT reason, reason LIKE '%; it stays in %' FROM set_aside_rows WHERE table_name = @table",
                    new { table }
                )
            );
            Assert.Contains($"{table}.{column}", reason);
            Assert.Equal(kept is not null, stays);
            if (kept is not null)
                Assert.True(db.QuerySingle<bool>($"SELECT {kept} FROM {table} ORDER BY rowid LIMIT 1"), reason);
        }
    }

    [Fact]
    public void TheReasonNamesTheValueThatMadeTheRowLeaveAndNotOneThatHasAStandIn()
    {
        // Bob's name has a stand-in, and his terms come later and have none: Bob leaves, with what is his alone.
        var log = new LogLines();
        spoilOld(folder, "UPDATE players SET username = x'00ff', terms_accepted = 'yes' WHERE id = 102");

        open(folder, log).Dispose();

        using (var db = connect(folder))
        {
            var setAside = db.Query<(string Table, string Reason)>(
                    "SELECT table_name, reason FROM set_aside_rows ORDER BY id"
                )
                .AsList();
            Assert.Equal(("players", "cannot store TEXT value in INTEGER column players.terms_accepted"), setAside[0]);
            Assert.Equal(
                ["glued_stickers", "players", "stacked_stickers", "swaps", "team_members"],
                setAside.Select(row => row.Table).Distinct().Order()
            );
            Assert.All(setAside, row => Assert.DoesNotContain("stays", row.Reason));
            // One warning, for Bob's row alone.
            Assert.EndsWith(
                $"players.terms_accepted; so is each row that depends on it, {setAside.Count - 1} in all",
                Assert.Single(log.All)
            );

            // Ann keeps her team, Bob's message and her side of the swap with Bob.
            Assert.Equal(1, db.QuerySingle<long>("SELECT count(*) FROM team_messages"));
            Assert.Equal(1, db.QuerySingle<long>("SELECT count(*) FROM swaps WHERE player_id = 101"));
            Assert.Equal("101", string.Join(" ", db.Query<long>("SELECT player_id FROM team_members")));
        }
    }

    [Fact]
    public void ATableOfManyRowsKeepsAllButItsBadOnesInTheirOrder()
    {
        // More rows than one batch takes, with a bad one in the middle of a table with rowids and at the end of one
        // without: the batches around them go over whole.
        spoilOld(
            folder,
            """
            WITH RECURSIVE n(i) AS (SELECT 1 UNION ALL SELECT i + 1 FROM n WHERE i < 25000)
                INSERT INTO glued_stickers SELECT 101, 1000 + i FROM n;
                WITH RECURSIVE n(i) AS (SELECT 1 UNION ALL SELECT i + 1 FROM n WHERE i < 25000)
                INSERT INTO stacked_stickers (id, player_id, stack, sticker_id) SELECT 10 + i, 101, i % 2, i FROM n;
            UPDATE stacked_stickers SET stack = 'swap' WHERE id = 15000;
            INSERT INTO glued_stickers VALUES (101, 'x')
            """
        );

        open(folder).Dispose();

        using (var db = connect(folder))
        {
            Assert.Equal(
                [
                    "glued_stickers: cannot store TEXT value in INTEGER column glued_stickers.sticker_id",
                    "stacked_stickers: cannot store TEXT value in INTEGER column stacked_stickers.stack",
                ],
                db.Query<string>("SELECT table_name || ': ' || reason FROM set_aside_rows ORDER BY table_name")
            );
            Assert.Equal(25_002, db.QuerySingle<long>("SELECT count(*) FROM glued_stickers"));
            Assert.Equal(
                (25_001L, 24_999L),
                db.QuerySingle<(long, long)>(
                    "SELECT count(*), count(*) FILTER (WHERE id > 10 AND sticker_id = id - 10 AND stack = sticker_id % 2) FROM stacked_stickers"
                )
            );
        }
    }

    [Fact]
    public void ASpoiltTeamSeasonPlayerOrCollectorsTeamCostsNoOtherPlayerTheirRows()
    {
        // The team's label is no text and its leader no number, the season's start is a word, Cid's uid is no text,
        // and the collectors' team has a uid that is no text either, so that it leaves while its members stay.
        spoilOld(
            folder,
            """
            UPDATE teams SET label = x'00ff', leader_id = 'ann';
                UPDATE season SET started_at = 'spring';
                INSERT INTO players (id, uid, invite_token, created_at) VALUES (103, x'636964', 'invite-cid', 1900000000);
                INSERT INTO swaps (id, player_id, partner_id, given, received) VALUES (3, 103, 102, 20, 21), (4, 102, 103, 21, 20);
                INSERT INTO players (id, uid, simulated, username, invite_token, created_at)
                  VALUES (201, 'marisol', 1, 'Marisol_10', 'invite-201', 1), (202, 'kenta', 1, 'KentaCollects', 'invite-202', 1);
                INSERT INTO teams VALUES (2, x'524f56455253', 'Globe Rovers', 'server.rovers.slogan', 'rovers', 201);
                INSERT INTO team_members VALUES (201, 2), (202, 2);
            INSERT INTO team_messages (team_id, author_id, text) VALUES (2, 201, 'server.rovers.welcome')
            """
        );
        var before = rowsOfAnnAndBob();
        var log = new LogLines();
        var options = serverOptions(log);

        using (var server = AlbumServer.Start(options))
        {
            using (var db = connect(folder))
                Assert.Equal(
                    ["players", "season: stays", "swaps", "teams", "teams: stays"],
                    db.Query<string>(
                            "SELECT table_name || iif(reason LIKE '%; it stays in %', ': stays', '') FROM set_aside_rows"
                        )
                        .Order()
                );
            Assert.Equal(before, rowsOfAnnAndBob());

            // Both play on: the challenges answer, Ann's team is there with its board, and Bob's swap with Cid completes.
            foreach (var login in (string[])["ann@example.com", "bob@example.com"])
            {
                using var client = new Client(() => server.Address);
                client.Mobile("session/login_via_credentials", new { login, password = Password });
                Assert.All(
                    ["init", "challenge_summary", "challenge_get"],
                    action => Assert.Null(client.Send(action).Error)
                );
                var team = client.Send("team_info").Own;
                Assert.Equal(
                    ("REDS", 2, 1),
                    (team.Text("team.label"), team.Items("team.members").Count, team.Items("team.messages").Count)
                );
            }
            Assert.Contains(20, server.Seeder.HoldingsOf("bob").Temp);
            Assert.Single(
                log.All,
                line =>
                    line.Contains("Swap 4 of player 102 is completed without its partner 103", StringComparison.Ordinal)
            );
        }

        // The collectors who stayed are theirs again, and the server starts again.
        AlbumServer.Start(options).Dispose();
        using (var db = connect(folder))
        {
            Assert.Equal(8, db.QuerySingle<long>("SELECT count(DISTINCT username) FROM players WHERE simulated"));
            Assert.Equal(
                ["Abena.Star", "Freja88", "KentaCollects", "Marisol_10"],
                db.Query<string>(
                        "SELECT p.username FROM teams t JOIN team_members m ON m.team_id = t.id JOIN players p ON p.id = m.player_id WHERE t.uid = 'ROVERS'"
                    )
                    .Order()
            );
        }
    }

    [Fact]
    public void SpoiltCollectorsTakeOneWarningEachAndAreMadeAgainInTheirTeam()
    {
        // The four of the collectors' team, with Marisol's album, all with a uid that is no text: they leave with their
        // stickers and memberships, and the team stays without them and its leader.
        spoilOld(
            folder,
            """
            INSERT INTO players (id, uid, simulated, username, invite_token, created_at)
              VALUES (201, 'marisol', 1, 'Marisol_10', 'invite-201', 1), (202, 'kenta', 1, 'KentaCollects', 'invite-202', 1),
                (203, 'abena', 1, 'Abena.Star', 'invite-203', 1), (204, 'freja', 1, 'Freja88', 'invite-204', 1);
            WITH RECURSIVE n(i) AS (SELECT 1 UNION ALL SELECT i + 1 FROM n WHERE i < 453)
              INSERT INTO glued_stickers SELECT 201, i FROM n;
            INSERT INTO teams VALUES (2, 'ROVERS', 'Globe Rovers', 'server.rovers.slogan', 'rovers', 201);
            INSERT INTO team_members VALUES (201, 2), (202, 2), (203, 2), (204, 2);
            UPDATE players SET uid = CAST(uid AS BLOB) WHERE simulated
            """
        );
        var log = new LogLines();

        AlbumServer.Start(serverOptions(log)).Dispose();

        Assert.Equal(
            [
                "players.uid; so is each row that depends on it, 454 in all",
                "players.uid; so is each row that depends on it, 1 in all",
                "players.uid; so is each row that depends on it, 1 in all",
                "players.uid; so is each row that depends on it, 1 in all",
            ],
            log.All.Select(line => line[line.LastIndexOf(" players.uid", StringComparison.Ordinal)..].Trim())
        );
        using var db = connect(folder);
        Assert.Equal(
            ["Abena.Star", "Freja88", "KentaCollects", "Marisol_10"],
            db.Query<string>(
                    "SELECT p.username FROM teams t JOIN team_members m ON m.team_id = t.id JOIN players p ON p.id = m.player_id WHERE t.uid = 'ROVERS'"
                )
                .Order()
        );
        Assert.Equal(
            "Marisol_10",
            db.QuerySingle<string>(
                "SELECT p.username FROM teams t JOIN players p ON p.id = t.leader_id WHERE t.uid = 'ROVERS'"
            )
        );
    }

    [Fact]
    public void APlayerWhoseIdentityLeftStaysAGuestWithTheirAlbumAndConnectsAgain()
    {
        // Ann's e-mail address is no text: her identity leaves with its code and reset, and she stays without it.
        spoilOld(
            folder,
            "UPDATE identities SET email = x'00ff' WHERE id = 1; INSERT INTO access_tokens VALUES (@hash, 101)",
            new { hash = Secrets.Hash("ann-token") }
        );
        var before = rowsOfAnnAndBob();
        var log = new LogLines();
        var options = serverOptions(log);

        using var server = AlbumServer.Start(options);
        using (var db = connect(folder))
        {
            var setAside = db.Query<(string Table, string Reason)>(
                    "SELECT table_name, reason FROM set_aside_rows ORDER BY table_name"
                )
                .AsList();
            Assert.Equal(
                [
                    ("authorization_codes", "authorization_codes.identity_id names no row of identities"),
                    ("identities", "cannot store BLOB value in TEXT column identities.email"),
                    ("password_resets", "password_resets.identity_id names no row of identities"),
                    (
                        "players",
                        "players.identity_id names no row of identities; it stays in players, with no identity_id"
                    ),
                ],
                setAside
            );
            Assert.Equal(
                1L,
                db.QuerySingle<long>(
                    "SELECT count(*) FROM set_aside_rows WHERE table_name = 'players' AND row_values ->> 'identity_id' = 1"
                )
            );
            Assert.EndsWith(
                "identities.email; so is each row that depends on it, 3 in all",
                Assert.Single(log.All, line => line.Contains("set_aside_rows", StringComparison.Ordinal))
            );
        }
        Assert.Equal(
            before.Select(row => row.Replace("identity_id = 1 (Int64)", "identity_id =  ()", StringComparison.Ordinal)),
            rowsOfAnnAndBob()
        );

        // Her token still opens her album, as a guest's, and she can connect it to an account again.
        using var client = new Client(() => server.Address);
        Assert.True(
            client.Mobile("session/login_via_access_token", new { access_token = "ann-token" }).Flag("profile.guest")
        );
        Assert.Equal([15], client.Send("init").Own.Items("stacks.album").Select(row => row.Number("0")));
        var jwt = client.SignOnToken("ann@example.org", Password, "create");
        var connected = client.Mobile("connect/with_ostra", new { jwt, access_token = "ann-token" });
        Assert.Equal(("ann", false), (connected.Text("login.uid"), connected.Flag("profile.guest")));
    }

    [Fact]
    public void ATeamFoundedAfterASpoiltOneLeftTakesNoneOfWhatItLeft()
    {
        // The Reds' uid is no text, so the team leaves while Ann's and Bob's memberships and Bob's message stay; the
        // collectors' team that the start founds is given another id, and so has neither.
        spoilOld(folder, "UPDATE teams SET uid = x'00ff'");

        AlbumServer.Start(serverOptions(new LogLines())).Dispose();

        using (var db = connect(folder))
            Assert.Equal(
                (0L, 0L, 2L),
                db.QuerySingle<(long, long, long)>(
                    """
                    SELECT (SELECT count(*) FROM team_members m JOIN teams t ON t.id = m.team_id WHERE m.player_id IN (101, 102)),
                      (SELECT count(*) FROM team_messages m JOIN teams t ON t.id = m.team_id WHERE m.author_id = 102),
                      (SELECT count(*) FROM team_members WHERE team_id = 1)
                    """
                )
            );
    }

    /// <summary>
    /// Definitions that a scanner of their text can misread: a comment with a quote, one with a comma before the next
    /// column, quoted names and a text with a parenthesis. The row breaks the CHECK of one column, and is set aside
    /// for it; a definition that the rebuild cannot read is refused before any row is tried.
    /// </summary>
    [Theory]
    [InlineData(
        "count INTEGER NOT NULL -- the player's count\n CHECK (count >= 0), label TEXT CHECK (label <> ')')",
        "-1, 'x'",
        "t.count fails CHECK (count >= 0)"
    )]
    [InlineData(
        "count INTEGER CHECK (count >= 0), -- counts, not negative\n label TEXT /* short */ CHECK (length(label) < 5)",
        "1, 'too long'",
        "t.label fails CHECK (length(label) < 5)"
    )]
    [InlineData(
        "\"the \"\"count\"\"\" INTEGER CHECK (\"the \"\"count\"\"\" >= 0), [label] TEXT CHECK ([label] <> 'CHECK (')",
        "1, 'CHECK ('",
        "t.label fails CHECK ([label] <> 'CHECK (')"
    )]
    [InlineData("count INTEGER, label TEXT AS (count || 'x')", "1, 'x'", null)]
    public async Task ARebuildTriesEachColumnAgainstItsOwnChecksOrRefusesADefinitionThatItCannotRead(
        string columns,
        string values,
        string? reason
    )
    {
        using var db = new SqliteConnection("Data Source=:memory:");
        db.Open();
        db.Execute(
            $"""
            CREATE TABLE set_aside_rows (id INTEGER PRIMARY KEY AUTOINCREMENT, table_name TEXT, row_values TEXT, reason TEXT);
            CREATE TABLE new_t ({columns}) STRICT;
            CREATE TABLE t AS SELECT * FROM new_t;
            INSERT INTO t VALUES ({values});
            """
        );
        List<SetAsideRow> run() => TableRebuild.Run(db, "upgrades/000_probe.sql", new() { ["t"] = new() });

        if (reason is null)
        {
            Assert.Contains(
                "upgrades/000_probe.sql makes t anew, and the rebuild cannot read its CHECKs",
                Assert.Throws<InvalidOperationException>(run).Message
            );
            return;
        }
        var setAside = await Task.Run(run).WaitAsync(TimeSpan.FromSeconds(30));
        Assert.Equal(reason, Assert.Single(setAside).Reason);
    }

    // Every row of Ann and Bob, and of their team's board, with its values and their types, but for what later
    // upgrades add.
    private List<string> rowsOfAnnAndBob()
    {
        using var db = connect(folder);
        var tables = db.Query<(string Table, string Column)>(
            """
            SELECT m.name, c.name FROM sqlite_schema m, pragma_table_info(m.name) c
            WHERE m.type = 'table' AND c.name IN ('player_id', 'author_id') OR m.name = 'players' AND c.name = 'id'
            ORDER BY m.name
            """
        );
        return
        [
            .. tables.SelectMany(table =>
                db.Query($"SELECT * FROM {table.Table} WHERE {table.Column} IN (101, 102)")
                    .Cast<IDictionary<string, object?>>()
                    .Select(row =>
                        $"{table.Table}: "
                        + string.Join(
                            ", ",
                            row.Where(column => column.Key is not ("set_aside" or "name_key"))
                                .Select(column => $"{column.Key} = {column.Value} ({column.Value?.GetType().Name})")
                        )
                    )
                    .Order()
            ),
        ];
    }

    // The last build's data folder with Ann's and Bob's rows, spoilt by the statements as a hand editor would.
    private static void spoilOld(string dataFolder, string spoiling, object? parameters = null)
    {
        using var db = connect(dataFolder);
        foreach (var script in Database.Upgrades.Take(3))
            db.Execute(Embedded.Text(script));
        db.Execute(fixture);
        db.Execute(spoiling, parameters);
        db.Execute("PRAGMA user_version = 3");
    }

    private ServerOptions serverOptions(LogLines log) =>
        new()
        {
            DataFolder = folder,
            Rules = new() { PasswordHashIterations = 1 },
            ConfigureLogging = logging => logging.AddProvider(log),
        };

    private static Database open(string dataFolder, ILoggerProvider? log = null) =>
        new(
            new ServerOptions { DataFolder = dataFolder },
            TimeProvider.System,
            log is null ? NullLogger<Database>.Instance : new LoggerFactory([log]).CreateLogger<Database>()
        );

    private static SqliteConnection connect(string dataFolder)
    {
        Directory.CreateDirectory(dataFolder);
        var db = new SqliteConnection(
            $"Data Source={Path.Combine(dataFolder, "album.db")};Pooling=false;Foreign Keys=False"
        );
        db.Open();
        return db;
    }
}
