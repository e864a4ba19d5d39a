using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging.Abstractions;

namespace Ostralbum.LocalServer.Tests;

/// <summary>
/// Work that fails inside a transaction is undone alone, unless the database itself failed: then SQLite may have rolled
/// back the whole transaction already, and nothing of it may stand.
/// </summary>
public sealed class DatabaseTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("ostralbum-database").FullName;
    private readonly Database db;

    public DatabaseTests() =>
        db = new Database(
            new ServerOptions { DataFolder = folder },
            TimeProvider.System,
            NullLogger<Database>.Instance
        );

    public enum Failure
    {
        FullDisk,
        DamagedFile,
        NotADatabase,
        BrokenReference,
    }

    public void Dispose()
    {
        db.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Theory]
    [InlineData(Failure.FullDisk, true)]
    [InlineData(Failure.DamagedFile, true)]
    [InlineData(Failure.NotADatabase, true)]
    [InlineData(Failure.BrokenReference, false)]
    public void OnlyAFailureOfTheDatabaseEscapesContainmentAndUndoesTheWholeTransaction(
        Failure failure,
        bool ofTheDatabase
    )
    {
        Exception? contained = null;
        void work()
        {
            note("before");
            contained = db.Contain(() =>
            {
                note("contained");
                fail(failure);
            });
            note("after");
        }

        if (ofTheDatabase)
        {
            Assert.True(Database.IsStorageFailure(Assert.ThrowsAny<SqliteException>(() => db.Transact(work))));
            Assert.Empty(notes());
        }
        else
        {
            db.Transact(work);
            Assert.Contains("FOREIGN KEY constraint failed", contained?.Message);
            Assert.Equal(["before", "after"], notes());
        }
    }

    private void fail(Failure failure)
    {
        switch (failure)
        {
            case Failure.FullDisk:
                db.Execute($"PRAGMA max_page_count = {db.Single<long>("PRAGMA page_count")}");
                db.Execute(
                    "INSERT INTO set_aside_rows (table_name, row_values, reason) VALUES ('', '{}', printf('%.*c', 1000000, 'x'))"
                );
                break;
            case Failure.DamagedFile:
                throw new SqliteException("database disk image is malformed", SQLitePCL.raw.SQLITE_CORRUPT);
            case Failure.NotADatabase:
                throw new SqliteException("file is not a database", SQLitePCL.raw.SQLITE_NOTADB);
            case Failure.BrokenReference:
                // Foreign keys hold on the server's connection, after the upgrades too.
                db.Execute("INSERT INTO access_tokens VALUES ('token', 99999)");
                break;
        }
    }

    private void note(string text) =>
        db.Execute(
            "INSERT INTO set_aside_rows (table_name, row_values, reason) VALUES (@text, '{}', '')",
            new { text }
        );

    private List<string> notes() =>
        db.Transact(() => db.Query<string>("SELECT table_name FROM set_aside_rows ORDER BY id"));
}
