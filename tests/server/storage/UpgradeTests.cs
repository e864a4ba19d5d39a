using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using Dapper;
using Microsoft.Data.Sqlite;

namespace Ostralbum.LocalServer.Tests;

/// <summary>A database is as new as the number of upgrade scripts applied to it, which keeps their order for good.</summary>
public sealed partial class UpgradeTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("ostralbum-upgrades").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void TheUpgradesAreTheNumberedScriptsOfTheirFolderInTheOrderOfTheirNumbers()
    {
        var scripts = Directory.GetFiles(sourceFolder()).Order(StringComparer.Ordinal).ToList();

        Assert.Equal(scripts.Select(script => $"upgrades/{Path.GetFileName(script)}"), Database.Upgrades);
        Assert.Equal(
            Enumerable.Range(1, scripts.Count).Select(number => $"{number:000}_"),
            scripts.Select(script => Path.GetFileName(script)[..4])
        );
        Assert.All(
            scripts,
            script => Assert.Equal(File.ReadAllText(script), Embedded.Text($"upgrades/{Path.GetFileName(script)}"))
        );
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

        Assert.Equal("The data folder was written by a newer version of the server.", refusal.Message);
        using (var db = open())
            Assert.Equal(Database.Upgrades.Count + 1, db.ExecuteScalar<int>("PRAGMA user_version"));
    }

    private SqliteConnection open()
    {
        var db = new SqliteConnection($"Data Source={Path.Combine(folder, "album.db")};Pooling=false");
        db.Open();
        return db;
    }

    private static string sourceFolder([CallerFilePath] string here = "") =>
        Path.GetFullPath(Path.Combine(Path.GetDirectoryName(here) ?? "", "../../../server/storage/upgrades"));

    [GeneratedRegex(@"\b(?:NEW|OLD)\.stack = (\d+)")]
    private static partial Regex stackNumber();
}
