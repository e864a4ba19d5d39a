using Dapper;
using Microsoft.Data.Sqlite;
using Ostralbum.LocalServer.Processes;

namespace Ostralbum.LocalServer.Tests;

/// <summary>The database holds e-mail addresses, password hashes and team passwords, so no one else may read it.</summary>
public sealed class DataFolderTests : IDisposable
{
    private const UnixFileMode OwnerReadWrite = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    private const UnixFileMode OwnerOnly = OwnerReadWrite | UnixFileMode.UserExecute;
    private const UnixFileMode OpenToOthers = OwnerOnly | UnixFileMode.GroupRead | UnixFileMode.OtherRead;

    private readonly string parent = Directory.CreateTempSubdirectory("ostralbum-folder").FullName;

    private string folder => Path.Combine(parent, "data");

    public void Dispose() => Directory.Delete(parent, recursive: true);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyTheOwnerCanReadTheDataFolderAndTheDatabaseWithItsJournals(bool openedBefore)
    {
        if (OperatingSystem.IsWindows())
            return;

        if (openedBefore)
        {
            // As a server that was stopped, or killed, leaves them, opened up by a umask or by hand.
            start().Dispose();
            File.WriteAllBytes(Path.Combine(folder, "album.db-wal"), []);
            File.SetUnixFileMode(folder, OpenToOthers | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute);
            foreach (var file in Directory.GetFiles(folder))
                File.SetUnixFileMode(file, OpenToOthers & ~UnixFileMode.UserExecute);
        }

        using var server = start();

        Assert.Equal(OwnerOnly, File.GetUnixFileMode(folder));
        var files = Directory.GetFiles(folder).Order().ToList();
        Assert.Equal(["album.db", "album.db-shm", "album.db-wal"], files.Select(Path.GetFileName));
        foreach (var file in files)
            Assert.Equal(OwnerReadWrite, File.GetUnixFileMode(file));
    }

    public enum Damage
    {
        Header,
        Page,
        Emptied,
        TableDropped,
        TableDroppedBeforeAnUpgrade,
    }

    [Theory]
    [InlineData(Damage.Header, "file is not a database")]
    [InlineData(Damage.Page, "Page")]
    [InlineData(Damage.Emptied, "it is empty; delete it to start a new season")]
    [InlineData(Damage.TableDropped, "it lacks the table teams")]
    [InlineData(Damage.TableDroppedBeforeAnUpgrade, "it lacks the table teams")]
    public void ADamagedDatabaseIsRefusedAtStart(Damage damage, string problem)
    {
        var database = Path.Combine(folder, "album.db");
        if (damage is Damage.TableDroppedBeforeAnUpgrade)
        {
            // The data folder of an older build, whose tables the upgrade makes anew.
            Directory.CreateDirectory(folder);
            using var db = new SqliteConnection($"Data Source={database};Pooling=false");
            db.Open();
            foreach (var script in Database.Upgrades.Take(3))
                db.Execute(Embedded.Text(script));
            db.Execute("PRAGMA foreign_keys = OFF; DROP TABLE teams; PRAGMA user_version = 3");
        }
        else
            start().Dispose();
        if (damage is Damage.TableDropped)
        {
            using var db = new SqliteConnection($"Data Source={database};Pooling=false");
            db.Open();
            db.Execute("PRAGMA foreign_keys = OFF; DROP TABLE teams");
        }
        else if (damage is not Damage.TableDroppedBeforeAnUpgrade)
        {
            // As a failed copy, or a disk that lost what was written, leaves the file.
            using var file = File.OpenWrite(database);
            file.SetLength(damage is Damage.Emptied ? 0 : file.Length);
            file.Position = damage is Damage.Header ? 0 : 5 * 4096;
            file.Write(damage is Damage.Emptied ? [] : Enumerable.Repeat((byte)0x5A, 512).ToArray());
        }

        var refusal = Assert.Throws<InvalidOperationException>(start);
        Assert.StartsWith($"The database '{database}' is damaged: ", refusal.Message);
        Assert.Contains(problem, refusal.Message);
        Assert.DoesNotContain('\n', refusal.Message);

        var standalone = Assert.Throws<InvalidOperationException>(() => new StandaloneServer(folder));
        Assert.EndsWith($"\nCannot start the server: {refusal.Message}", standalone.Message.TrimEnd());
    }

    private AlbumServer start() => AlbumServer.Start(new ServerOptions { DataFolder = folder });
}
