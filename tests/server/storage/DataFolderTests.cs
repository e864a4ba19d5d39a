/*
 * Starts real servers on a data folder and checks what they do with the folder and the database
 * they find there: file modes, damage, a changed schema, and another server's hold. The usual path
 * is to let `start` make a sound database and stop it, spoil the files with `edit` or raw bytes,
 * and start again to compare the refusal. An older database is built by `edit` alone, without a
 * first start. `AlbumServer` and `StandaloneServer` are both tried, since the second passes on the
 * first one's message at the end of its own.
 */
using Dapper;
using Microsoft.Data.Sqlite;
using Ostralbum.LocalServer.Processes;

namespace Ostralbum.LocalServer.Tests;

/// <summary>The database holds e-mail addresses, password hashes and team passwords, so no one else may read it.</summary>
public sealed class DataFolderTests : IDisposable
{
    /// <summary>
    /// In octal these are 600 for files, 700 for the folder and 744 for the mode that is too open.
    /// The folder needs the execute bit because without it its owner could not reach the files
    /// inside.
    /// </summary>
    private const UnixFileMode OwnerReadWrite = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    private const UnixFileMode OwnerOnly = OwnerReadWrite | UnixFileMode.UserExecute;
    private const UnixFileMode OpenToOthers = OwnerOnly | UnixFileMode.GroupRead | UnixFileMode.OtherRead;

    private readonly string parent = Directory.CreateTempSubdirectory("ostralbum-folder").FullName;

    /// <summary>
    /// Only the parent is made beforehand. The `data` folder does not exist until a server or a
    /// test creates it, so the first start also shows which mode the server gives a new folder.
    /// </summary>
    private string folder => Path.Combine(parent, "data");

    public void Dispose() => Directory.Delete(parent, recursive: true);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyTheOwnerCanReadTheDataFolderAndTheDatabaseWithItsJournals(bool openedBefore)
    {
        // Windows has no Unix file modes, and .NET throws when asked to set one there.
        if (OperatingSystem.IsWindows())
            return;

        if (openedBefore)
        {
            // As a server that was stopped, or killed, leaves them, opened up by a umask or by hand.
            start().Dispose();
            // SQLite removes its write-ahead log when the last connection closes cleanly, so an
            // empty one is put back to play the part of a killed server's leftovers.
            File.WriteAllBytes(Path.Combine(folder, "album.db-wal"), []);
            File.SetUnixFileMode(folder, OpenToOthers | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute);
            // The folder is now 755, and the files become 644: 744 without the owner's execute
            // bit. The start that follows must tighten files that already exist, and not only
            // those it creates.
            foreach (var file in Directory.GetFiles(folder))
                File.SetUnixFileMode(file, OpenToOthers & ~UnixFileMode.UserExecute);
        }

        // The server stays open during the checks, because the `-wal` and `-shm` files exist only
        // while the database is in use.
        using var server = start();

        Assert.Equal(OwnerOnly, File.GetUnixFileMode(folder));
        var files = Directory.GetFiles(folder).Order().ToList();
        Assert.Equal(["album.db", "album.db-shm", "album.db-wal", "album.lock"], files.Select(Path.GetFileName));
        foreach (var file in files)
            Assert.Equal(OwnerReadWrite, File.GetUnixFileMode(file));
    }

    /// <summary>
    /// Header, Page and Emptied spoil the bytes of the file. The other three go through SQL and
    /// leave a file that SQLite itself can open without complaint.
    /// </summary>
    public enum Damage
    {
        Header,
        Page,
        Emptied,
        TableDropped,
        TableDroppedBeforeAnUpgrade,
        RowPastItsCheck,
    }

    /// <summary>
    /// A constant, because attribute arguments must be known when compiling, and an interpolated
    /// string counts as such only if its parts are constants.
    /// </summary>
    private const string RestoreACopy = "restore a copy of the data folder";

    // What is wrong, and at the end of the line what to do.
    [Theory]
    [InlineData(
        Damage.Header,
        "file is not a database",
        $"{RestoreACopy}, or move the file away to start a new season"
    )]
    [InlineData(Damage.Page, "Page", RestoreACopy)]
    [InlineData(Damage.Emptied, "it is empty", "delete it to start a new season")]
    [InlineData(Damage.TableDropped, "it lacks the table teams", $"{RestoreACopy}, or undo the change by hand")]
    [InlineData(Damage.TableDroppedBeforeAnUpgrade, "it lacks the table teams", RestoreACopy)]
    [InlineData(
        Damage.RowPastItsCheck,
        "CHECK constraint failed in players",
        $"mend or delete the row by hand, or {RestoreACopy}"
    )]
    public void ADamagedDatabaseIsRefusedAtStart(Damage damage, string problem, string advice)
    {
        var database = Path.Combine(folder, "album.db");
        // The older database must not be started before the edit, since that start would upgrade
        // it and leave nothing to upgrade afterwards. In the other cases a first start makes a
        // sound database to spoil.
        if (damage is Damage.TableDroppedBeforeAnUpgrade)
            edit("DROP TABLE teams", beforeAnUpgrade: true);
        else
            start().Dispose();
        if (damage is Damage.TableDropped)
            edit("DROP TABLE teams");
        else if (damage is Damage.RowPastItsCheck)
            edit("PRAGMA ignore_check_constraints = ON; UPDATE players SET packs = -5");
        else if (damage is not Damage.TableDroppedBeforeAnUpgrade)
        {
            // As a failed copy, or a disk that lost what was written, leaves the file.
            using var file = File.OpenWrite(database);
            // For Emptied the length becomes 0, and the write below adds no bytes, so the file
            // stays empty although the position was moved past its end. In the other cases the
            // length is set to what it was.
            file.SetLength(damage is Damage.Emptied ? 0 : file.Length);
            // The header is at the very start of a SQLite file. The other offset, 20480, is the
            // start of the sixth page when pages have 4096 bytes, so the file still opens as a
            // database and the damage shows only when its pages are examined.
            file.Position = damage is Damage.Header ? 0 : 5 * 4096;
            file.Write(damage is Damage.Emptied ? [] : Enumerable.Repeat((byte)0x5A, 512).ToArray());
        }

        // The attempt to start must itself release the lock on the folder when it fails, or the
        // second attempt below would report a held folder and not the damage.
        var refusal = Assert.Throws<InvalidOperationException>(start);
        Assert.StartsWith($"The database '{database}' is damaged: ", refusal.Message);
        Assert.Contains(problem, refusal.Message);
        Assert.EndsWith($"; {advice}", refusal.Message);
        Assert.DoesNotContain('\n', refusal.Message);

        var standalone = Assert.Throws<InvalidOperationException>(() => new StandaloneServer(folder));
        // The whole refusal is compared, so the standalone server must neither shorten nor reword
        // it. It stands last, on its own line.
        Assert.EndsWith($"\nCannot start the server: {refusal.Message}", standalone.Message.TrimEnd());
    }

    // A hand editor or another tool can leave a schema that looks whole and breaks statements that the server runs: a
    // table whose columns are in another order takes the wrong values from an insert of whole rows, a lost check lets in
    // values that the server cannot read, and a changed trigger stops the swap market from seeing what it must. A
    // change of layout alone (null) starts.
    [Theory]
    [InlineData(
        false,
        """
            CREATE TABLE edited (name TEXT NOT NULL, player_id INTEGER NOT NULL REFERENCES players,
              ends_at INTEGER NOT NULL CHECK (ends_at >= 0), PRIMARY KEY (player_id, name)) STRICT;
            DROP TABLE cooldowns; ALTER TABLE edited RENAME TO cooldowns
            """,
        "column 1 of its table cooldowns is name TEXT NOT NULL PRIMARY KEY 2, where the server makes player_id INTEGER NOT NULL PRIMARY KEY 1"
    )]
    [InlineData(
        false,
        """
            CREATE TABLE edited (player_id INTEGER NOT NULL REFERENCES players, name TEXT NOT NULL,
              ends_at INTEGER NOT NULL CHECK (ends_at >= 0), PRIMARY KEY (player_id, name));
            DROP TABLE cooldowns; ALTER TABLE edited RENAME TO cooldowns
            """,
        "its table cooldowns is a table, where the server makes a STRICT table"
    )]
    [InlineData(
        false,
        """
            CREATE TABLE edited (player_id INTEGER PRIMARY KEY REFERENCES players, team_id INTEGER NOT NULL) STRICT;
            INSERT INTO edited SELECT * FROM team_members; DROP TABLE team_members; ALTER TABLE edited RENAME TO team_members
            """,
        "its table team_members lacks the key (team_id) REFERENCES teams ON UPDATE NO ACTION ON DELETE CASCADE"
    )]
    [InlineData(
        false,
        """
            CREATE TABLE edited (identity_id INTEGER PRIMARY KEY REFERENCES identities, token_hash TEXT NOT NULL,
              expires_at INTEGER NOT NULL CHECK (expires_at >= 0)) STRICT;
            DROP TABLE password_resets; ALTER TABLE edited RENAME TO password_resets
            """,
        "its table password_resets lacks the key UNIQUE (token_hash)"
    )]
    [InlineData(
        false,
        """
            CREATE TABLE edited (player_id INTEGER NOT NULL REFERENCES players, name TEXT NOT NULL,
              ends_at INTEGER NOT NULL, PRIMARY KEY (player_id, name)) STRICT;
            DROP TABLE cooldowns; ALTER TABLE edited RENAME TO cooldowns
            """,
        "its table cooldowns lacks the CHECK (ends_at >= 0)"
    )]
    [InlineData(
        false,
        """
            CREATE TABLE edited (player_id INTEGER NOT NULL REFERENCES players, name TEXT NOT NULL,
              ends_at INTEGER NOT NULL CHECK (ends_at >= -1), PRIMARY KEY (player_id, name)) STRICT;
            DROP TABLE cooldowns; ALTER TABLE edited RENAME TO cooldowns
            """,
        "its table cooldowns lacks the CHECK (ends_at >= 0)"
    )]
    [InlineData(
        false,
        """
            CREATE TABLE edited (player_id INTEGER NOT NULL REFERENCES players, name TEXT NOT NULL,
              ends_at INTEGER NOT NULL, PRIMARY KEY (player_id, name), CHECK (ends_at >= 0), CHECK (name <> '')) STRICT;
            DROP TABLE cooldowns; ALTER TABLE edited RENAME TO cooldowns
            """,
        "its table cooldowns has the CHECK (name <> ''), which the server does not make"
    )]
    [InlineData(
        false,
        """
            CREATE TABLE edited (id INTEGER PRIMARY KEY, player_id INTEGER NOT NULL REFERENCES players, uid TEXT NOT NULL,
              packs INTEGER NOT NULL DEFAULT 1 CHECK (packs BETWEEN 0 AND 2147483647), sticker_id INTEGER,
              UNIQUE (player_id, uid)) STRICT;
            DROP TABLE achievements; ALTER TABLE edited RENAME TO achievements
            """,
        "column 4 of its table achievements is packs INTEGER NOT NULL DEFAULT 1, where the server makes packs INTEGER NOT NULL DEFAULT 0"
    )]
    [InlineData(
        false,
        """
            CREATE TABLE edited (id INTEGER PRIMARY KEY AUTOINCREMENT, team_id INTEGER NOT NULL REFERENCES teams ON DELETE CASCADE,
              author_id INTEGER NOT NULL REFERENCES players, text TEXT NOT NULL COLLATE NOCASE) STRICT;
            DROP TABLE team_messages; ALTER TABLE edited RENAME TO team_messages
            """,
        "column 4 of its table team_messages is text TEXT NOT NULL COLLATE NOCASE, where the server makes text TEXT NOT NULL"
    )]
    [InlineData(
        false,
        """
            CREATE TABLE edited (id INTEGER PRIMARY KEY, team_id INTEGER NOT NULL REFERENCES teams ON DELETE CASCADE,
              author_id INTEGER NOT NULL REFERENCES players, text TEXT NOT NULL) STRICT;
            DROP TABLE team_messages; ALTER TABLE edited RENAME TO team_messages
            """,
        "column 1 of its table team_messages is id INTEGER PRIMARY KEY 1, where the server makes id INTEGER PRIMARY KEY 1 AUTOINCREMENT"
    )]
    [InlineData(false, "CREATE TABLE notes (text TEXT)", "it has the table notes, which the server does not make")]
    [InlineData(
        false,
        "CREATE VIEW collectors AS SELECT username FROM players WHERE simulated",
        "it has the view collectors, which the server does not make"
    )]
    [InlineData(
        false,
        "CREATE VIRTUAL TABLE notes USING fts5(text)",
        "it has the virtual table notes, which the server does not make"
    )]
    [InlineData(
        false,
        """
            CREATE TABLE edited (player_id INTEGER NOT NULL REFERENCES players, "name" TEXT NOT NULL, -- the cooldown's
              ends_at INTEGER NOT NULL CHECK ( /* not negative, in 'seconds' */ (ENDS_AT) >= (0) ),
              PRIMARY KEY (player_id, name)) STRICT;
            DROP TABLE cooldowns; ALTER TABLE edited RENAME TO cooldowns
            """,
        null
    )]
    [InlineData(false, "DROP INDEX swaps_by_player", "it lacks the index swaps_by_player")]
    [InlineData(true, "DROP INDEX swaps_by_player", "it lacks the index swaps_by_player")]
    [InlineData(false, "DROP TRIGGER team_joined", "it lacks the trigger team_joined")]
    [InlineData(
        false,
        """
            DROP TRIGGER swap_stack_filled;
            CREATE TRIGGER swap_stack_filled AFTER INSERT ON stacked_stickers WHEN NEW.stack = 0
            BEGIN UPDATE swap_requests SET checked_at = NULL WHERE player_id = NEW.player_id; END
            """,
        "its trigger swap_stack_filled is not the one that the server makes"
    )]
    [InlineData(
        false,
        "CREATE TRIGGER nameless AFTER INSERT ON players BEGIN UPDATE players SET username = NULL WHERE id = NEW.id; END",
        "it has the trigger nameless, which the server does not make"
    )]
    [InlineData(false, "DELETE FROM season", "its table season has no row; insert the season's start")]
    [InlineData(true, "DELETE FROM season", "its table season has no row; insert the season's start")]
    [InlineData(false, "INSERT INTO season SELECT * FROM season", "its table season has 2 rows")]
    [InlineData(true, "INSERT INTO season SELECT * FROM season", "its table season has 2 rows")]
    public void ASchemaOrASeasonUnlikeTheServersIsRefusedAtStart(bool beforeAnUpgrade, string change, string? problem)
    {
        // Without an upgrade the server first makes its present schema and stops, and the change
        // is applied to that. Before an upgrade `edit` builds the older schema itself, so the
        // fault must be noticed although the upgrade rebuilds tables.
        if (!beforeAnUpgrade)
            start().Dispose();
        // SQLite cannot alter a column's order or constraints in place, so many of the changes
        // build a table `edited`, drop the real one and give `edited` its name. The result has the
        // right name and differs in one respect, which the expected problem names.
        edit(change, beforeAnUpgrade);
        // Here only the quoting, comments, letter case and extra parentheses differ. The
        // comparison must see the same meaning and start, or harmless tidying by hand would lock
        // the owner out.
        if (problem is null)
        {
            start().Dispose();
            return;
        }

        var refusal = Assert.Throws<InvalidOperationException>(start);
        // The problem must follow the prefix directly, so another fault reported first would fail
        // the test. Advice may come after it and is not compared here.
        Assert.StartsWith($"The database '{Path.Combine(folder, "album.db")}' is damaged: {problem}", refusal.Message);
        Assert.DoesNotContain('\n', refusal.Message);
    }

    [Fact]
    public void ADataFolderThatAnotherServerHoldsIsRefusedUntilThatServerEnds()
    {
        var held = $"Cannot hold the data folder '{folder}' for this server alone: ";
        var advice = " Stop the server that uses it, or give this one a data folder of its own.";

        // As a server leaves the database in the moment after it has created it, before it writes the first page.
        Directory.CreateDirectory(folder);
        // An empty database is refused as damaged in the test above. With the lock held as well,
        // the answer must be that the folder is in use, so the lock has to be tried before the
        // file is judged. Otherwise an operator might be told to delete a database that another
        // server is just creating.
        File.WriteAllBytes(Path.Combine(folder, "album.db"), []);
        using (PrivateFolder.Hold(Path.Combine(folder, "album.lock")))
            Assert.StartsWith(held, Assert.Throws<InvalidOperationException>(start).Message);
        // Left in place, the empty file would make the next start fail as damaged, now that the
        // lock is free.
        File.Delete(Path.Combine(folder, "album.db"));

        // The hold is tried both ways round, here with the standalone server as holder and below
        // with the plain one, because both must take the same lock.
        using (new StandaloneServer(folder))
        {
            var refusal = Assert.Throws<InvalidOperationException>(start);
            Assert.StartsWith(held, refusal.Message);
            Assert.EndsWith(advice, refusal.Message);
            Assert.DoesNotContain('\n', refusal.Message);
        }

        using (start())
        {
            Assert.StartsWith(held, Assert.Throws<InvalidOperationException>(start).Message);
            var standalone = Assert.Throws<InvalidOperationException>(() => new StandaloneServer(folder));
            Assert.Contains($"\nCannot start the server: {held}", standalone.Message);
        }
        // Starting once more shows that the folder is free as soon as its holder is disposed, and
        // that the refused attempts left no hold behind.
        start().Dispose();
    }

    /// <summary>
    /// The caller owns the server and must dispose it, since it holds the folder until then. The
    /// tests also pass this method itself to `Assert.Throws` where a start has to fail.
    /// </summary>
    private AlbumServer start() => AlbumServer.Start(new ServerOptions { DataFolder = folder });

    /// <param name="beforeAnUpgrade">Whether to make the folder as an older build left it, whose tables the upgrade
    /// makes anew, and change that.</param>
    private void edit(string change, bool beforeAnUpgrade = false)
    {
        // Does nothing when the folder exists. It is needed before an upgrade, when no server has
        // made the folder yet and SQLite would not create it.
        Directory.CreateDirectory(folder);
        // Without pooling the file is closed when the method ends, so the server that starts next
        // finds no connection left open.
        using var db = new SqliteConnection($"Data Source={Path.Combine(folder, "album.db")};Pooling=false");
        db.Open();
        if (beforeAnUpgrade)
        {
            // The scripts run in order, and `user_version` then records that three are applied, so
            // the server goes on from the fourth. The two numbers must change together: a lower
            // version would run a script twice, a higher one would skip some.
            foreach (var script in Database.Upgrades.Take(3))
                db.Execute(Embedded.Text(script));
            // The season row is part of a sound database. Without it a start would be refused for
            // the missing row, whatever the change under test was.
            db.Execute("INSERT INTO season VALUES (1900000000); PRAGMA user_version = 3");
        }
        // With foreign keys on, SQLite deletes a table's rows before dropping it, which could
        // cascade into other tables or fail. Off, the change touches only what it names.
        db.Execute($"PRAGMA foreign_keys = OFF; {change}");
    }
}
