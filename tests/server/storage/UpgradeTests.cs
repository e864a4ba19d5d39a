using System.Globalization;
using System.Runtime.CompilerServices;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Dapper;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;

namespace Ostralbum.LocalServer.Tests;

/// <summary>A database is as new as the number of upgrade scripts applied to it, which keeps their order for good.</summary>
public sealed partial class UpgradeTests : IDisposable
{
    private const string Password = "correct horse";

    // What each script and rules file held when builds shipped it, as SHA-256 of its text with \n line endings. A build
    // has upgraded data folders with it as it stood, so a change to it would reach only the folders that come later.
    private static readonly Dictionary<string, string> shipped = new()
    {
        ["001_schema.sql"] = "f8c42b4ea23917e31b8ff885e15ab5a0bf9110b9bb56e5c1931895465187ac25",
        ["002_swap_market.sql"] = "6000391c9958569fb638571301b36597ad93e28d02f118c55eed2597a72771be",
        ["003_swap_requests_set_aside.sql"] = "d218edb25a914e72d15edd928d87a7961a6f43bf905ed8f4ecfb4d2d785c5827",
        ["004_strict_tables.json"] = "964efd62e8d72f070e7777b1ffc4bd8390ed956ef274ce4bbd0f6e95de6c6082",
        ["004_strict_tables.sql"] = "a491003492059801e808bfda9ed7830a86c4cc40f610b61d7a081f6d265863b0",
        ["005_swaps_set_aside.sql"] = "03cd8274642ed60e068c267de2416606d28b8db25b2fbe5a0df86dc288af4bbc",
        ["006_text_limits_and_logins.sql"] = "1f7e33dc24626f9a4315cf146e66d89929760c6680719a0f5cf0cdc6cc92c722",
        ["007_players_by_inviter.sql"] = "64252fe487bff36a411276585fe4f60c19355bea134c8d26250a8bfe3c9b58ce",
        ["008_stand_in_defaults.sql"] = "adcb0c408b3db88e9be43ab0531828120c4dff74c24da6d6655d146d1dfed452",
        ["009_name_keys_and_byte_bounds.sql"] = "160314689aa88d8ffbc91e591ad11cc3f2d52f067ea3e11a227c8b7365ddeb39",
        ["010_team_members_by_team.sql"] = "c14db400cb2848143afdbf139dd62485db0e5415d98e8fa5f00154d539db4d8e",
        ["011_terms_of_team_requests.sql"] = "90e31b73011ced83c8770812e8810c95347d231685101cd8314bcf9309937145",
    };

    private readonly string folder = Directory.CreateTempSubdirectory("ostralbum-upgrades").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void TheUpgradesAreTheNumberedScriptsOfTheirFolderInTheOrderOfTheirNumbers()
    {
        var scripts = Directory.GetFiles(sourceFolder(), "*.sql").Order(StringComparer.Ordinal).ToList();

        Assert.Equal(scripts.Select(script => $"upgrades/{Path.GetFileName(script)}"), Database.Upgrades);
        Assert.Equal(
            Enumerable.Range(1, scripts.Count).Select(number => $"{number:000}_"),
            scripts.Select(script => Path.GetFileName(script)[..4])
        );
        Assert.All(
            Directory.GetFiles(sourceFolder()),
            file => Assert.Equal(File.ReadAllText(file), Embedded.Text($"upgrades/{Path.GetFileName(file)}"))
        );
    }

    [Fact]
    public void AShippedUpgradeStaysAsItShipped()
    {
        foreach (var file in Directory.GetFiles(sourceFolder()).Select(Path.GetFileName).OfType<string>())
        {
            var text = Embedded.Text($"upgrades/{file}").ReplaceLineEndings("\n");
            var digest = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)));
            Assert.True(
                shipped.TryGetValue(file, out var held),
                $"{file} is new: once it ships, hold it to its digest {digest} in the list of shipped upgrades"
            );
            Assert.True(
                held == digest,
                $"{file} has changed since it shipped, and the folders that it has upgraded keep what it made then: leave it as it was, and make the change in a new script"
            );
        }
    }

    /// <summary>A data folder of each build of main that changed the upgrades, as made by <c>folders/make.sh</c>.</summary>
    public static TheoryData<string> EarlierFolders() =>
        [.. Directory.GetDirectories(fixtureFolder()).Select(Path.GetFileName).OfType<string>().Order()];

    [Theory]
    [MemberData(nameof(EarlierFolders))]
    public void AFolderOfAnEarlierBuildStartsWithEveryRow(string build)
    {
        File.Copy(Path.Combine(fixtureFolder(), build, "album.db"), Path.Combine(folder, "album.db"));
        var before = rowsOf();
        var log = new LogLines();

        using var server = startLogged(log);

        // Every row stays where it was, beside the columns that later upgrades add, and none is set aside.
        Assert.Empty(log.All);
        var after = rowsOf();
        foreach (var (table, rows) in before)
        foreach (var row in rows)
            Assert.True(
                after[table]
                    .Any(kept => row.AsObject().All(column => JsonNode.DeepEquals(kept[column.Key], column.Value))),
                $"{table}: {row.ToJsonString()}"
            );
        Assert.Empty(after["set_aside_rows"]);

        // Each table, index and trigger is defined as in a new database, to the letter.
        Assert.Equal(definitionsOf(newDatabase()), definitionsOf(folder));

        var held = server.Seeder.HoldingsOf("ann");
        Assert.Equal("4 14 26 15 16", $"{held.Packs} {string.Join(' ', [.. held.Temp, .. held.Swap, .. held.Album])}");
    }

    [Fact]
    public void ALongUpgradeSaysHowFarItHasCome()
    {
        File.Copy(Path.Combine(fixtureFolder(), "3-254c2be", "album.db"), Path.Combine(folder, "album.db"));
        var log = new LogLines(LogLevel.Information);

        // Every look at the clock finds a second gone, as if each step of the upgrade took that long.
        AlbumServer
            .Start(
                new ServerOptions
                {
                    DataFolder = folder,
                    Clock = new SteppingClock(),
                    ConfigureLogging = logging => logging.AddProvider(log),
                }
            )
            .Dispose();

        var upgrade = log.All.Where(line => line.StartsWith("Information: Upgrad", StringComparison.Ordinal)).ToList();
        Assert.Equal(
            $"Information: Upgrading the database from version 3 to {Database.Upgrades.Count}; the server answers once it is done",
            upgrade[0]
        );
        Assert.Matches(
            $@"^Information: Upgraded the database to version {Database.Upgrades.Count} in \d+ s$",
            upgrade[^1]
        );
        var steps = upgrade[1..^1];
        Assert.All(
            steps,
            line =>
                Assert.Matches(
                    @"^Information: Upgrading the database: script \d+ of \d+, \d{3}_\w+\.sql(, .+)?, after \d+ s$",
                    line
                )
        );
        Assert.Contains(steps, line => line.Contains("004_strict_tables.sql, copying ", StringComparison.Ordinal));
        var seconds = steps
            .Select(line => int.Parse(afterSeconds().Match(line).Groups[1].Value, CultureInfo.InvariantCulture))
            .ToList();
        Assert.All(seconds.Zip(seconds.Skip(1)), pair => Assert.True(pair.Second - pair.First >= 2, $"{pair}"));
    }

    [Fact]
    public void TheTriggersNameTheSwapStackByItsStoredNumber()
    {
        var numbers = stackNumber().Matches(Embedded.Text("upgrades/002_swap_market.sql"));

        Assert.Equal(2, numbers.Count);
        Assert.All(numbers, number => Assert.Equal($"{(int)Stack.Swap}", number.Groups[1].Value));
    }

    [Fact]
    public void ADataFolderOfANewerServerIsRefusedAndLeftAsItIs()
    {
        var options = new ServerOptions { DataFolder = folder };
        AlbumServer.Start(options).Dispose();
        using (var db = open())
            db.Execute($"PRAGMA user_version = {Database.Upgrades.Count + 1}");

        var refusal = Assert.Throws<InvalidOperationException>(() => AlbumServer.Start(options));

        Assert.Equal(
            $"The data folder '{folder}' was written by a newer version of the server, at version {Database.Upgrades.Count + 1} of its database where this one knows {Database.Upgrades.Count}; start that version on it, or give this one another data folder.",
            refusal.Message
        );
        using (var db = open())
            Assert.Equal(Database.Upgrades.Count + 1, db.ExecuteScalar<int>("PRAGMA user_version"));
    }

    [Fact]
    public void AnUpgradeKeepsEveryRowThatFitsAndSetsAsideWithItsValuesEachOneThatDoesNot()
    {
        // What the last build's data folder holds: two players with their albums, a request, a swap, a team and more,
        // and some rows that a hand editor or an older build left: a text for a number, a name that is no text, an offer
        // that is no JSON, a swap with a partner who is gone, and a player whose uid is no text, who invited Bob.
        using (var db = open())
        {
            foreach (var script in Database.Upgrades.Take(3))
                db.Execute(Embedded.Text(script));
            db.Execute(
                $$"""
                PRAGMA foreign_keys = OFF;
                INSERT INTO season VALUES (1900000000);
                INSERT INTO identities VALUES (1, 'subject', 'ann@example.com', '{{PasswordHash.Create(Password, 1)}}');
                INSERT INTO players (id, uid, identity_id, username, invite_token, packs, created_at)
                  VALUES (1, 'ann', 1, 'Ann', 'invite-ann', 4, 1900000000), (2, 'bob', NULL, NULL, 'invite-bob', 0, 1900000100),
                    (3, 'cid', NULL, NULL, 'invite-cid', 0, 'yesterday'), (4, 'dan', NULL, x'44616e', 'invite-dan', 0, 1),
                    (5, x'657665', NULL, NULL, 'invite-eve', 0, 1);
                UPDATE players SET invited_by = 5 WHERE id = 2;
                INSERT INTO access_tokens VALUES ('token', 1);
                INSERT INTO sessions VALUES ('cookie', 'token');
                INSERT INTO cooldowns VALUES (1, 'daily_packs', 1900086400);
                INSERT INTO stacked_stickers (player_id, stack, sticker_id) VALUES (1, 0, 14), (1, 1, 26), (2, 1, 27), (3, 0, 20), (5, 0, 21);
                INSERT INTO glued_stickers VALUES (1, 15), (2, 16);
                INSERT INTO redemptions VALUES ('KICKOFF', 1);
                INSERT INTO scans VALUES (1, 'brumo_cans', 'can');
                INSERT INTO swap_requests (id, player_id, only_team, offer, demand, saved_at, checked_at)
                  VALUES (7, 1, 0, '{"stickers":[26],"groups":[],"full_stack":false}', '{"stickers":[],"groups":["ECU"],"allow_duplicates":false}', 1900000200, 1900000200),
                    (8, 2, 0, '{"stickers":', '{"stickers":[],"groups":["QAT"]}', 1900000300, NULL);
                INSERT INTO swap_request_terms VALUES (7, 1, 26, NULL), (7, 0, NULL, 'ECU'), (8, 0, NULL, 'QAT');
                INSERT INTO swaps VALUES (1, 1, 2, 14, 27, 1, 0), (2, 1, 99, 15, 28, 0, 0);
                INSERT INTO teams VALUES (1, 'TEAM', 'The Team', 'Go', 'secret', 1);
                INSERT INTO team_members VALUES (1, 1), (2, 1);
                INSERT INTO team_messages (team_id, author_id, text) VALUES (1, 1, 'Hello'), (1, 2, 'Hi'), (1, 5, 'Hey');
                INSERT INTO challenge_entries VALUES (1, 'kickoff', 0, 1, 1, 0, 0, '{"stickers":[14],"badges":[]}');
                INSERT INTO achievements (player_id, uid, packs, sticker_id) VALUES (1, 'level_up', 1, NULL), (1, 'album_a', 'two', NULL);
                PRAGMA user_version = 3
                """
            );
        }
        var before = rowsOf();
        var log = new LogLines();

        using var server = startLogged(log);

        var after = rowsOf();
        List<(long Id, string Table, string Values, string Reason)> setAside;
        using (var db = open())
            setAside = db.Query<(long, string, string, string)>("SELECT * FROM set_aside_rows ORDER BY id").AsList();
        // The terms depend on the broken request, and Eve's sticker on Eve. Cid, Dan and the achievement stay with
        // defaults, and so does Cid's sticker; Bob, whom Eve invited, Eve's message and the swap stay as they were.
        (string Table, string Reason)[] expected =
        [
            (
                "achievements",
                "cannot store TEXT value in INTEGER column achievements.packs; it stays in achievements, with the default packs"
            ),
            ("players", "cannot store BLOB value in TEXT column players.uid"),
            (
                "players",
                "cannot store BLOB value in TEXT column players.username; it stays in players, with no username"
            ),
            (
                "players",
                "cannot store TEXT value in INTEGER column players.created_at; it stays in players, with the default created_at"
            ),
            ("stacked_stickers", "stacked_stickers.player_id names no row of players"),
            ("swap_request_terms", "swap_request_terms.request_id names no row of swap_requests"),
            ("swap_requests", "swap_requests.offer fails CHECK (json_valid(offer) AND "),
        ];
        var found = setAside.Select(row => (row.Table, row.Reason)).Order().ToList();
        Assert.Equal(expected.Select(row => row.Table), found.Select(row => row.Table));
        Assert.All(expected.Zip(found), pair => Assert.StartsWith(pair.First.Reason, pair.Second.Reason));
        // Eve's sticker and the broken request's terms leave with them, and take no warning of their own.
        Assert.Equal(
            setAside
                .Where(row => !row.Reason.Contains("names no row of", StringComparison.Ordinal))
                .Select(row =>
                    $"Warning: A row of {row.Table} that does not fit the upgraded database is kept as row {row.Id} of set_aside_rows: {row.Reason}"
                    + (
                        row.Reason.EndsWith(" players.uid", StringComparison.Ordinal) || row.Table == "swap_requests"
                            ? "; so is each row that depends on it, 1 in all"
                            : ""
                    )
                ),
            log.All
        );

        // Every row is kept whole, either where it was, beside the columns that later upgrades add, or set aside.
        foreach (var (table, rows) in before)
        foreach (var row in rows)
            Assert.True(
                after[table]
                    .Any(kept => row.AsObject().All(column => JsonNode.DeepEquals(kept[column.Key], column.Value)))
                    ^ setAside.Any(aside =>
                        aside.Table == table && JsonNode.DeepEquals(JsonNode.Parse(aside.Values), row)
                    ),
                $"{table}: {row.ToJsonString()}"
            );

        // The tables are those of a new database, all strict, with the same indexes and triggers.
        Assert.Equal(schemaOf(folder), schemaOf(newDatabase()));
        using (var db = open())
        {
            // The id of the request that is set aside is not given again.
            Assert.Equal(8, db.QuerySingle<long>("SELECT seq FROM sqlite_sequence WHERE name = 'swap_requests'"));
            Assert.All(
                db.Query<long>(
                    "SELECT strict FROM pragma_table_list WHERE schema = 'main' AND name NOT GLOB 'sqlite_*'"
                ),
                strict => Assert.Equal(1, strict)
            );
        }

        // Ann plays on with what she had.
        using var ann = new Client(() => server.Address);
        ann.Mobile("session/login_via_credentials", new { login = "ann@example.com", password = Password });
        var held = server.Seeder.HoldingsOf("ann");
        Assert.Equal("4 14 26 15", $"{held.Packs} {string.Join(' ', [.. held.Temp, .. held.Swap, .. held.Album])}");
        Assert.Equal(["7"], ann.Send("swap_requests").Own.Items("swap_requests").Select(request => request.Text("id")));

        // And so does Cid, whose own row was spoilt.
        Assert.Equal([20], server.Seeder.HoldingsOf("cid").Temp);
    }

    [Fact]
    public void AnUpgradeGivesALoginOneAccountAndCutsWhatOthersReadToItsLimit()
    {
        // The last build's data folder: Bob's name is Ann's address, so that her address named two accounts, and a hand
        // editor gave Cid a name, the team a label and a message more than they may hold.
        var (name, label, message) = (new string('N', 21), new string('L', 31), new string('M', 281));
        var hash = PasswordHash.Create(Password, 1);
        using (var old = folderOfVersion(5))
        {
            old.Execute(
                $$"""
                INSERT INTO identities VALUES (101, 'ann', 'ann@example.com', '{{hash}}'), (102, 'bob', 'bob@example.com', '{{hash}}');
                INSERT INTO players (id, uid, identity_id, username, invite_token)
                  VALUES (101, 'ann', 101, 'Ann', 'invite-ann'), (102, 'bob', 102, 'ANN@example.com', 'invite-bob'),
                    (103, 'cid', NULL, '{{name}}', 'invite-cid');
                INSERT INTO teams VALUES (101, 'TEAM', '{{label}}', 'Go', 'secret', 101);
                INSERT INTO team_members VALUES (101, 101);
                INSERT INTO team_messages (team_id, author_id, text) VALUES (101, 101, '{{message}}');
                PRAGMA user_version = 5
                """
            );
        }
        var log = new LogLines();

        using var server = startLogged(log);

        // Each mended row is kept as it was, with one warning.
        using var db = open();
        var setAside = db.Query<(string Table, string Values, string Reason)>(
                "SELECT table_name, row_values, reason FROM set_aside_rows ORDER BY id"
            )
            .AsList();
        Assert.Equal(
            [
                (
                    "players",
                    "ANN@example.com",
                    "players.username is the e-mail address of another account; it stays in players, with no username"
                ),
                (
                    "players",
                    name,
                    "players.username is longer than 20 characters; it stays in players, with no username"
                ),
                ("teams", label, "teams.label is longer than 30 characters; it stays in teams, cut to the limit"),
                (
                    "team_messages",
                    message,
                    "team_messages.text is longer than 280 characters; it stays in team_messages, cut to the limit"
                ),
            ],
            setAside.Select(row =>
            {
                var values = JsonNode.Parse(row.Values)!;
                var text = values["username"] ?? values["label"] ?? values["text"];
                return (row.Table, text?.GetValue<string>(), row.Reason);
            })
        );
        Assert.Equal(4, log.All.Count);
        Assert.All(log.All, line => Assert.Contains("that does not fit the upgraded database is kept as row", line));
        Assert.Equal(
            [null, null, label[..30], message[..280]],
            db.Query<string?>(
                """
                SELECT username FROM players WHERE id IN (102, 103) UNION ALL SELECT label FROM teams WHERE id = 101
                UNION ALL SELECT text FROM team_messages WHERE team_id = 101
                """
            )
        );

        // Either address signs in to its own account, and Bob is asked for a new name.
        foreach (var (email, uid) in (List<(string, string)>)[("ann@example.com", "ann"), ("bob@example.com", "bob")])
        {
            using var player = new Client(() => server.Address);
            player.Mobile("session/login_via_credentials", new { login = email, password = Password });
            Assert.Equal(uid, player.Uid);
            Assert.Equal(uid == "bob", player.Mobile("user_profile/status").Flag("needs_username"));
        }

        // And the database holds the rules from now on, whoever writes to it, however a NUL hides a text's length.
        Assert.All(
            (string[])
                [
                    "UPDATE players SET username = 'Ann@Example.com' WHERE id = 102",
                    "INSERT INTO identities (id, subject, email, password_hash) VALUES (104, 'dan', 'ann', 'hash')",
                    $"UPDATE players SET username = 'ab' || char(0) || '{new string('Z', UserNames.MaxBytes)}' WHERE id = 102",
                    $"UPDATE teams SET slogan = '{new string('S', 80 * PlayerText.MaxCharacterBytes + 1)}' WHERE id = 101",
                    $"INSERT INTO team_messages (team_id, author_id, text) VALUES (101, 101, '{message}' || char(0) || '{new string('M', 280 * PlayerText.MaxCharacterBytes)}')",
                ],
            statement =>
                Assert.Matches(
                    "is longer than .* bytes|holds an \"@\"|is no e-mail address",
                    Assert.Throws<SqliteException>(() => db.Execute(statement)).Message
                )
        );
    }

    [Fact]
    public void AnUpgradeGivesANameThatReadsAsAnOlderOneOrAsAnAddressWayAndBoundsTheBytesOfTexts()
    {
        // The last build's data folder: Ärger came before äRGER, and José before José written apart, a name is a
        // NUL and then more than a name holds, as are a team's label and a message, a name holds an "@" that is nobody's
        // address, and Bob's address is in capitals, as another account has it in small letters. The simulated collectors
        // wrote the first two messages.
        var hash = PasswordHash.Create(Password, 1);
        var (nfd, hidden) = ("Jose\u0301", $"ab' || char(0) || '{new string('Z', 20_000)}");
        var label = $"Reds ' || char(0) || '{new string('L', 2000)}";
        using (var old = folderOfVersion(5))
            old.Execute(
                $$"""
                INSERT INTO identities VALUES (101, 'ann', 'ann@example.com', '{{hash}}'), (102, 'bob', 'B@X.IO', '{{hash}}'),
                  (103, 'bo', 'b@x.io', '{{hash}}');
                INSERT INTO players (id, uid, identity_id, username, invite_token)
                  VALUES (101, 'ann', 101, 'Ärger', 'invite-ann'), (102, 'bob', 102, 'äRGER', 'invite-bob'),
                    (103, 'cid', NULL, 'José', 'invite-cid'), (104, 'dan', NULL, '{{nfd}}', 'invite-dan'),
                    (105, 'eve', NULL, '{{hidden}}', 'invite-eve'), (106, 'fay', NULL, 'Free@Y.io', 'invite-fay');
                INSERT INTO teams VALUES (101, 'TEAM', '{{label}}', 'Go', 'secret', 101);
                INSERT INTO team_members VALUES (101, 101);
                INSERT INTO team_messages (team_id, author_id, text) VALUES (101, 101, '{{hidden}}');
                PRAGMA user_version = 5
                """
            );
        var log = new LogLines();

        using var server = startLogged(log);

        using var db = open();
        Assert.Equal(
            [
                ("players", 102L, "players.username reads as the name of an older player"),
                ("players", 104L, "players.username reads as the name of an older player"),
                ("players", 105L, "players.username is longer than 800 bytes"),
                ("players", 106L, "players.username holds an \"@\", as an e-mail address does"),
                ("identities", 103L, "identities.email reads as the address of an older account"),
                ("teams", 101L, "teams.label is longer than 1200 bytes"),
                ("team_messages", 3L, "team_messages.text is longer than 11200 bytes"),
            ],
            db.Query<(string, long, string)>(
                "SELECT table_name, row_values ->> 'id', substr(reason, 1, instr(reason, ';') - 1) FROM set_aside_rows ORDER BY id"
            )
        );
        Assert.Equal(7, log.All.Count);
        Assert.Equal(
            ["Ärger", null, "José", null, null, null],
            db.Query<string?>("SELECT username FROM players WHERE id BETWEEN 101 AND 106 ORDER BY id")
        );
        // Each text is cut between two characters, the NUL among them, to no more than its limit's.
        Assert.Equal(
            ["Reds \0" + new string('L', 24), "ab\0" + new string('Z', 277)],
            db.Query<byte[]>(
                    "SELECT CAST(label AS BLOB) FROM teams WHERE id = 101 UNION ALL SELECT CAST(text AS BLOB) FROM team_messages WHERE id = 3"
                )
                .Select(Encoding.UTF8.GetString)
        );

        // Bob, who came first, signs in by his address in any case, and Fay's address can sign up.
        using var bob = new Client(() => server.Address);
        bob.Mobile("session/login_via_credentials", new { login = "b@x.io", password = Password });
        Assert.Equal("bob", bob.Uid);
        Assert.Null(
            bob.Mobile("user_profile/update", new { username = "Bob", country = "GER" })["errors"]?["username"]
        );
        using var fay = new Client(() => server.Address);
        fay.Mobile("session/login_via_ostra", new { jwt = fay.SignOnToken("Free@Y.io", Password, "create") });
        Assert.NotEqual("fay", fay.Uid);

        // Ärger and José keep their names, and Bob cannot take them however he writes them.
        Assert.Equal(
            "This name is taken.",
            bob.Mobile("user_profile/update", new { username = "ÄRGER", country = "GER" }).Text("errors.username")
        );
    }

    private SqliteConnection open()
    {
        var db = new SqliteConnection($"Data Source={Path.Combine(folder, "album.db")};Pooling=false");
        db.Open();
        return db;
    }

    // A new folder without what the upgrades after the version add, as the last build of that version left it.
    private SqliteConnection folderOfVersion(int version)
    {
        AlbumServer.Start(new ServerOptions { DataFolder = folder }).Dispose();
        var old = open();
        var later = string.Concat(Database.Upgrades.Skip(version).Select(Embedded.Text));
        foreach (var name in createdTriggerOrIndex().Matches(later).Select(made => made.Value).Distinct())
            old.Execute(createdTriggerOrIndex().Replace(name, "DROP $1 $2"));
        foreach (Match added in addedColumn().Matches(later))
            old.Execute($"ALTER TABLE {added.Groups[1].Value} DROP COLUMN {added.Groups[2].Value}");

        // An index that a later script replaces is made again as the earlier one made it.
        var earlier = string.Concat(Database.Upgrades.Take(version).Select(Embedded.Text));
        foreach (Match dropped in droppedIndex().Matches(later))
            if (
                Regex.Match(earlier, $@"CREATE (?:UNIQUE )?INDEX {dropped.Groups[1].Value} ON [^;]+") is
                { Success: true } made
            )
                old.Execute(made.Value);
        return old;
    }

    private Dictionary<string, List<JsonNode>> rowsOf()
    {
        using var db = open();
        return db.Query<string>("SELECT name FROM sqlite_schema WHERE type = 'table' AND name NOT GLOB 'sqlite_*'")
            .ToDictionary(
                table => table,
                table =>
                    db.Query($"SELECT * FROM \"{table}\"")
                        .Cast<IDictionary<string, object?>>()
                        .Select(row =>
                            JsonSerializer.SerializeToNode(
                                row.ToDictionary(
                                    column => column.Key,
                                    column => column.Value is byte[] bytes ? new { blob = bytes } : column.Value
                                )
                            )!
                        )
                        .ToList()
            );
    }

    private AlbumServer startLogged(LogLines log) =>
        AlbumServer.Start(
            new ServerOptions
            {
                DataFolder = folder,
                Rules = new() { PasswordHashIterations = 1 },
                ConfigureLogging = logging => logging.AddProvider(log),
            }
        );

    private string newDatabase()
    {
        var fresh = Path.Combine(folder, "fresh");
        AlbumServer.Start(new ServerOptions { DataFolder = fresh }).Dispose();
        return fresh;
    }

    // Every object of the database with its definition, but for the layout of the text.
    private static List<string> definitionsOf(string dataFolder)
    {
        using var db = new SqliteConnection($"Data Source={Path.Combine(dataFolder, "album.db")};Pooling=false");
        db.Open();
        return db.Query<string>(
                "SELECT type || ' ' || name || ' on ' || tbl_name || ': ' || ifnull(sql, '') FROM sqlite_schema ORDER BY name"
            )
            .Select(definition => Regex.Replace(definition, @"\s+", " "))
            .AsList();
    }

    private static List<string> schemaOf(string dataFolder)
    {
        using var db = new SqliteConnection($"Data Source={Path.Combine(dataFolder, "album.db")};Pooling=false");
        db.Open();
        return db.Query<string>(
                "SELECT type || ' ' || name || ' on ' || tbl_name FROM sqlite_schema WHERE name NOT GLOB 'sqlite_autoindex*' ORDER BY name"
            )
            .AsList();
    }

    private static string fixtureFolder([CallerFilePath] string here = "") =>
        Path.Combine(Path.GetDirectoryName(here) ?? "", "folders");

    private static string sourceFolder([CallerFilePath] string here = "") =>
        Path.GetFullPath(Path.Combine(Path.GetDirectoryName(here) ?? "", "../../../server/storage/upgrades"));

    [GeneratedRegex(@"\b(?:NEW|OLD)\.stack = (\d+)")]
    private static partial Regex stackNumber();

    [GeneratedRegex(@"CREATE (?:UNIQUE )?(TRIGGER|INDEX) (\w+)")]
    private static partial Regex createdTriggerOrIndex();

    [GeneratedRegex(@"DROP INDEX (\w+)")]
    private static partial Regex droppedIndex();

    [GeneratedRegex(@"after (\d+) s$")]
    private static partial Regex afterSeconds();

    // A second on for every look: the server's day stands still, but an upgrade's steps seem to take their time.
    private sealed class SteppingClock : TimeProvider
    {
        private long seconds;

        public override long TimestampFrequency => 1;

        public override long GetTimestamp() => Interlocked.Increment(ref seconds);

        public override DateTimeOffset GetUtcNow() => new(2030, 6, 1, 12, 0, 0, TimeSpan.Zero);
    }

    [GeneratedRegex(@"ALTER TABLE (\w+) ADD COLUMN (\w+)")]
    private static partial Regex addedColumn();
}
