using System.Text;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging.Abstractions;

namespace Ostralbum.LocalServer.Tests;

/// <summary>
/// Work that fails inside a transaction is undone alone, unless the database itself failed: then SQLite may have rolled
/// back the whole transaction already, and nothing of it may stand. Work that only reads sees none of a transaction
/// until it is committed. What is committed reaches the file while the database stays open.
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

    [Fact]
    public async Task AReaderGoesOnBesideAWriterAndSeesWhatWasCommittedBeforeItsFirstRead()
    {
        var patience = TimeSpan.FromSeconds(30);
        // So that the reader below is one used before, which must begin a view of its own as a new one does.
        Assert.Empty(db.Read(readNotes));
        db.Transact(() => note("committed"));
        using var halfWritten = new ManualResetEventSlim();
        using var goOn = new ManualResetEventSlim();
        var writer = Task.Run(() =>
            db.Transact(() =>
            {
                note("half");
                halfWritten.Set();
                goOn.Wait(patience);
                note("whole");
            })
        );
        Assert.True(halfWritten.Wait(patience));

        // The writer waits for the reader, so a reader that waited for the writer would never end.
        var reader = Task.Run(() =>
            db.Read(() =>
            {
                var first = readNotes();
                goOn.Set();
                writer.Wait(patience);
                return (first, readNotes());
            })
        );

        var (first, second) = await reader.WaitAsync(patience);
        Assert.Equal(["committed"], first);
        Assert.Equal(["committed"], second);
        await writer;
        Assert.Equal(["committed", "half", "whole"], db.Read(readNotes));
    }

    [Fact]
    public async Task AReadUnderWayWhenTheDatabaseIsDisposedEndsOnItsOwnView()
    {
        var patience = TimeSpan.FromSeconds(30);
        db.Transact(() => note("committed"));
        using var reading = new ManualResetEventSlim();
        using var disposed = new ManualResetEventSlim();
        var reader = Task.Run(() =>
            db.Read(() =>
            {
                var (first, inner) = (readNotes(), db.Read(readNotes));
                reading.Set();
                disposed.Wait(patience);
                return (first, inner, readNotes());
            })
        );
        Assert.True(reading.Wait(patience));

        db.Transact(() => note("later"));
        db.Dispose();
        disposed.Set();

        // A read within it shares its view, and leaves it that view.
        var (first, inner, last) = await reader.WaitAsync(patience);
        Assert.All([first, inner, last], notes => Assert.Equal(["committed"], notes));
        Assert.Throws<ObjectDisposedException>(() => db.Read(readNotes));
    }

    [Fact]
    public void ACommitReachesTheFileWhileTheDatabaseIsOpen()
    {
        // SQLite alone would copy a commit this small into the file only once its log held a thousand pages.
        var marker = $"copied {Guid.NewGuid():N}";
        db.Transact(() => note(marker));
        Assert.True(SpinWait.SpinUntil(() => fileHolds(marker), TimeSpan.FromSeconds(30)));
    }

    private bool fileHolds(string text) =>
        File.ReadAllBytes(Path.Combine(folder, "album.db")).AsSpan().IndexOf(Encoding.UTF8.GetBytes(text)) >= 0;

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

    private List<string> notes() => db.Transact(readNotes);

    private List<string> readNotes() => db.Query<string>("SELECT table_name FROM set_aside_rows ORDER BY id");
}
