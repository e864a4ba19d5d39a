using Dapper;
using Microsoft.Data.Sqlite;

namespace Ostralbum.LocalServer;

/// <summary>
/// The one connection to the SQLite file. Transactions run one at a time, so code inside <see cref="Transact{T}"/>
/// needs no other locking, for the database or for the shared random source.
/// </summary>
internal sealed class Database : IDisposable
{
    /// <summary>
    /// The scripts that bring a database from each version to the next, from none to the newest, in the order of
    /// their numbers. A database's version is the number of scripts applied to it, kept in its user_version.
    /// </summary>
    public static readonly IReadOnlyList<string> Upgrades = Embedded.In("upgrades");

    private readonly Lock gate = new();
    private readonly SqliteConnection connection;

    static Database() => DefaultTypeMap.MatchNamesWithUnderscores = true;

    public Database(ServerOptions options, TimeProvider clock)
    {
        PrivateFolder.Create(options.DataFolder);
        var file = Path.Combine(options.DataFolder, "album.db");

        // SQLite gives its journal and write-ahead files the mode of the database, which a new one would get from
        // the umask. Those that a stopped server left behind keep theirs.
        PrivateFolder.CreateFile(file);
        foreach (var companion in (string[])["-journal", "-wal", "-shm"])
            PrivateFolder.Close(file + companion);
        connection = new SqliteConnection(
            new SqliteConnectionStringBuilder
            {
                DataSource = file,
                ForeignKeys = true,
                Pooling = false,
            }.ToString()
        );
        connection.Open();
        connection.Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL");
        Transact(() => createSchema(clock));
    }

    /// <summary>Applies the work wholly or, when it throws, not at all.</summary>
    public T Transact<T>(Func<T> work)
    {
        lock (gate)
        {
            using var transaction = connection.BeginTransaction();
            var result = work();
            transaction.Commit();
            return result;
        }
    }

    public void Transact(Action work) =>
        Transact(() =>
        {
            work();
            return true;
        });

    /// <summary>Within a transaction: undoes the work when it is refused, and gives the reason.</summary>
    public Reason? Attempt(Action work)
    {
        Execute("SAVEPOINT attempt");
        try
        {
            work();
            return null;
        }
        catch (Refusal refusal)
        {
            Execute("ROLLBACK TO attempt");
            return refusal.Reason;
        }
    }

    /// <returns>The number of rows changed.</returns>
    public int Execute(string sql, object? parameters = null) => connection.Execute(sql, parameters);

    public List<T> Query<T>(string sql, object? parameters = null) => connection.Query<T>(sql, parameters).AsList();

    public T Single<T>(string sql, object? parameters = null) => connection.QuerySingle<T>(sql, parameters);

    public T? Find<T>(string sql, object? parameters = null) => connection.QuerySingleOrDefault<T>(sql, parameters);

    public void Dispose()
    {
        lock (gate)
            connection.Dispose();
    }

    private void createSchema(TimeProvider clock)
    {
        var version = Single<int>("PRAGMA user_version");
        if (version > Upgrades.Count)
            throw new InvalidOperationException("The data folder was written by a newer version of the server.");

        foreach (var upgrade in Upgrades.Skip(version))
            Execute(Embedded.Text(upgrade));
        if (version == 0)
            Execute("INSERT INTO season VALUES (@now)", new { now = clock.Now() });
        Execute($"PRAGMA user_version = {Upgrades.Count}");
    }
}
