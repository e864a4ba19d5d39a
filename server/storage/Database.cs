using System.Collections.Concurrent;
using Dapper;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;

namespace Ostralbum.LocalServer;

/// <summary>
/// The SQLite file. Transactions that may write run one at a time on one connection, so code inside
/// <see cref="Transact{T}"/> needs no other locking, for the database or for the shared random source. Work that only
/// reads can run beside them with <see cref="Read{T}"/>, on connections of its own.
/// </summary>
internal sealed class Database : IDisposable
{
    /// <summary>
    /// The scripts that bring a database from each version to the next, from none to the newest, in the order of
    /// their numbers. A database's version is the number of scripts applied to it, kept in its user_version. A script
    /// that makes tables anew has the rules of their rebuild beside it.
    /// </summary>
    public static readonly IReadOnlyList<string> Upgrades = Embedded
        .In("upgrades")
        .Where(name => name.EndsWith(".sql", StringComparison.Ordinal))
        .ToList();

    // An index that a shipped script needs to take time in proportion to the folder, kept only while it runs, since the
    // script stays as it shipped: the names that are another account's address are found without case, as the index
    // of the addresses, which has case, cannot serve.
    private static readonly Dictionary<string, string> upgradeAids = new()
    {
        ["upgrades/006_text_limits_and_logins.sql"] = "identities (email COLLATE NOCASE)",
    };

    // The number of the last upgrade that makes tables anew, which tries every row against their CHECKs.
    private static readonly int lastRebuild = Upgrades
        .Select((script, i) => RebuildRules.Of(script) is null ? 0 : i + 1)
        .DefaultIfEmpty()
        .Max();

    // The errors after which SQLite may have rolled back the whole transaction: the database failed, whatever the data.
    private static readonly int[] storageFailures =
    [
        SQLitePCL.raw.SQLITE_BUSY,
        SQLitePCL.raw.SQLITE_LOCKED,
        SQLitePCL.raw.SQLITE_NOMEM,
        SQLitePCL.raw.SQLITE_READONLY,
        SQLitePCL.raw.SQLITE_INTERRUPT,
        SQLitePCL.raw.SQLITE_IOERR,
        SQLitePCL.raw.SQLITE_FULL,
        SQLitePCL.raw.SQLITE_CANTOPEN,
        SQLitePCL.raw.SQLITE_CORRUPT,
        SQLitePCL.raw.SQLITE_NOTADB,
    ];

    // The schema that the upgrades make from nothing, which every database must have after its own upgrades.
    private static readonly Lazy<Schema> made = new(() =>
    {
        using var reference = new SqliteConnection("Data Source=:memory:");
        reference.Open();
        upgrade(reference, from: 0);
        return Schema.Of(reference);
    });

    private readonly Lock gate = new();
    private readonly FileStream hold;
    private readonly SqliteConnection connection;
    private readonly string connectionString;

    // As many as have been reading at once: a thread that waited for one would hold up the others' requests.
    private readonly ConcurrentBag<Reader> idleReaders = [];

    // Not disposed with the database, since a read that was under way then still clears it as it ends.
    private readonly ThreadLocal<Reader?> reader = new();

    // The statements of QueryEachPrepared on the connection that writes, by their text, prepared for its whole life,
    // and the transaction that it has open, which such a statement must name.
    private readonly Dictionary<string, SqliteCommand> prepared = [];
    private SqliteTransaction? writing;

    // From the end of the start on: the upgrades' commits copy the log into the file themselves.
    private Checkpoints? checkpoints;
    private volatile bool disposed;

    static Database() => DefaultTypeMap.MatchNamesWithUnderscores = true;

    public Database(ServerOptions options, TimeProvider clock, ILogger<Database> logger)
    {
        try
        {
            PrivateFolder.Create(options.DataFolder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new InvalidOperationException(
                $"Cannot use the data folder '{options.DataFolder}': {e.Message} Give the server a folder that its user owns and can write to."
            );
        }
        var file = Path.Combine(options.DataFolder, "album.db");
        connectionString = new SqliteConnectionStringBuilder
        {
            DataSource = file,
            ForeignKeys = true,
            Pooling = false,
        }.ToString();
        connection = new SqliteConnection(connectionString);

        // Before the database is looked at: the one that another server has only begun to write is empty.
        hold = holdAlone(options.DataFolder);
        try
        {
            // As a failed copy leaves it. SQLite would take it for a new database, and the season would start again.
            if (File.Exists(file) && new FileInfo(file).Length == 0)
                throw damaged(file, "it is empty; delete it to start a new season");

            // SQLite gives its journal and write-ahead files the mode of the database, which a new one would get from
            // the umask. Those that a stopped server left behind keep theirs.
            PrivateFolder.CreateFile(file);
            foreach (var companion in (string[])["-journal", "-wal", "-shm"])
                PrivateFolder.Close(file + companion);
            connection.Open();
            connection.Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL");
            checkIntact(file);

            // Tables are rebuilt with foreign keys off, which a transaction cannot switch.
            connection.Execute("PRAGMA foreign_keys = OFF");
            var (setAside, created) = Transact(() => createSchema(file, clock, logger));
            connection.Execute("PRAGMA foreign_keys = ON");

            // The upgrades make some tables twice, and a full disk should mean that no page is left free.
            if (created)
                connection.Execute("VACUUM");
            // One warning for a spoilt row, and none for each row that had to go with it, such as a player's stickers.
            var dependents = dependentsOf(setAside);
            foreach (var row in setAside.Where(row => row.Cause is null))
                if (dependents.GetValueOrDefault(row.Id) is var count and > 0)
                    logger.RowSetAsideWithDependents(row.Table, row.Id, row.Reason, count);
                else
                    logger.RowSetAside(row.Table, row.Id, row.Reason);
            checkpoints = new Checkpoints(connection, connectionString, logger);
        }
        catch (SqliteException e)
            when (e.SqliteErrorCode is SQLitePCL.raw.SQLITE_CORRUPT or SQLitePCL.raw.SQLITE_NOTADB)
        {
            Dispose();
            throw damaged(
                file,
                $"{e.Message.TrimEnd('.')}; restore a copy of the data folder, or move the file away to start a new season"
            );
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>Whether the database failed, rather than the work that it was given.</summary>
    public static bool IsStorageFailure(Exception e) =>
        e is SqliteException sqlite && storageFailures.Contains(sqlite.SqliteErrorCode);

    /// <summary>Applies the work wholly or, when it throws, not at all.</summary>
    public T Transact<T>(Func<T> work)
    {
        lock (gate)
        {
            try
            {
                using var transaction = writing = connection.BeginTransaction();
                try
                {
                    var result = work();
                    transaction.Commit();
                    checkpoints?.Committed();
                    return result;
                }
                finally
                {
                    writing = null;
                }
            }
            catch (SqliteException full) when (full.SqliteErrorCode == SQLitePCL.raw.SQLITE_FULL)
            {
                // SQLite words a key that has reached its largest value as a full disk, which would send an operator
                // to look for space.
                if (spentKeys() is not [_, ..] tables)
                    throw;
                throw new SqliteException(
                    $"The keys of {string.Join(", ", tables)} have run out: sqlite_sequence holds the largest that SQLite allows, so no row can be added",
                    SQLitePCL.raw.SQLITE_FULL
                );
            }
        }
    }

    /// <summary>
    /// Runs work that only reads, without waiting for the transactions that write. It sees the database as the last
    /// transaction that was committed before its first read left it, throughout, whatever is written meanwhile.
    /// </summary>
    public T Read<T>(Func<T> work)
    {
        // One within another shares its view, and its connection.
        if (reader.Value is not null)
            return work();

        ObjectDisposedException.ThrowIf(disposed, this);
        var own = idleReaders.TryTake(out var idle) ? idle : new Reader(connectionString);
        reader.Value = own;
        try
        {
            return work();
        }
        finally
        {
            reader.Value = null;
            own.End();
            idleReaders.Add(own);

            // A reader that was out when the database was disposed is closed as it comes back.
            if (disposed)
                closeIdleReaders();
        }
    }

    public void Transact(Action work) =>
        Transact(() =>
        {
            work();
            return true;
        });

    /// <summary>Within a transaction: undoes the work when it is refused, and gives the reason.</summary>
    public Reason? Attempt(Action work) => (savepoint(work, failure => failure is Refusal) as Refusal)?.Reason;

    /// <summary>
    /// Within a transaction: undoes the work when it fails for any reason but a failure of the database itself, which
    /// ends the transaction, and gives what it failed with.
    /// </summary>
    public Exception? Contain(Action work) => savepoint(work, failure => !IsStorageFailure(failure));

    /// <returns>The number of rows changed.</returns>
    public int Execute(string sql, object? parameters = null) => current.Execute(sql, parameters);

    public List<T> Query<T>(string sql, object? parameters = null) => current.Query<T>(sql, parameters).AsList();

    /// <summary>
    /// Reads the rows one at a time, each on its own, so that one bad row stands in the way of no other: a row that
    /// cannot be read as <typeparamref name="TRow"/>, or that <paramref name="map"/> fails on, is left out and handed to
    /// <paramref name="passOver"/>. A failure of the database itself ends the query. Both run while the rows are being
    /// read, so the map must not touch the database, and passOver may change no row but the one that it is given.
    /// </summary>
    public List<T> QueryEach<TRow, T>(string sql, object? parameters, Func<TRow, T> map, Action<UnreadableRow> passOver)
    {
        using var rows = current.ExecuteReader(sql, parameters);
        return readEach(rows, map, passOver);
    }

    /// <summary>
    /// <see cref="QueryEach{TRow, T}"/> for a statement that takes longer to plan than to run and runs on most calls,
    /// such as the one that finds a swap request's partner: it is planned once. Every parameter is a single value.
    /// </summary>
    public List<T> QueryEachPrepared<TRow, T>(
        string sql,
        object parameters,
        Func<TRow, T> map,
        Action<UnreadableRow> passOver
    )
    {
        if (reader.Value is not null)
            return QueryEach(sql, parameters, map, passOver);

        if (!prepared.TryGetValue(sql, out var command))
        {
            command = connection.CreateCommand();
            command.CommandText = sql;
            prepared[sql] = command;
        }
        command.Transaction = writing;
        command.Parameters.Clear();
        foreach (var property in parameters.GetType().GetProperties())
            command.Parameters.AddWithValue($"@{property.Name}", property.GetValue(parameters) ?? DBNull.Value);
        using var rows = command.ExecuteReader();
        return readEach(rows, map, passOver);
    }

    private static List<T> readEach<TRow, T>(
        System.Data.IDataReader rows,
        Func<TRow, T> map,
        Action<UnreadableRow> passOver
    )
    {
        List<T> found = [];
        Func<System.Data.IDataReader, TRow>? parse = null;
        while (rows.Read())
        {
            try
            {
                parse ??= rows.GetRowParser<TRow>();
                found.Add(map(parse(rows)));
            }
            catch (Exception failure) when (!IsStorageFailure(failure))
            {
                passOver(UnreadableRow.At(rows, failure));
            }
        }

        return found;
    }

    public List<T> QueryEach<T>(string sql, object? parameters, Action<UnreadableRow> passOver) =>
        QueryEach<T, T>(sql, parameters, row => row, passOver);

    public T Single<T>(string sql, object? parameters = null) => current.QuerySingle<T>(sql, parameters);

    public T? Find<T>(string sql, object? parameters = null) => current.QuerySingleOrDefault<T>(sql, parameters);

    public void Dispose()
    {
        lock (gate)
        {
            checkpoints?.Dispose();
            checkpoints = null;
            foreach (var command in prepared.Values)
                command.Dispose();
            connection.Dispose();
            hold.Dispose();
        }
        disposed = true;
        closeIdleReaders();
    }

    private void closeIdleReaders()
    {
        while (idleReaders.TryTake(out var idle))
            idle.Dispose();
    }

    // Two servers on one folder would both run, each slower, and each with its own count of wrong passwords.
    private static FileStream holdAlone(string folder)
    {
        try
        {
            return PrivateFolder.Hold(Path.Combine(folder, "album.lock"));
        }
        catch (IOException e)
        {
            throw new InvalidOperationException(
                $"Cannot hold the data folder '{folder}' for this server alone: {e.Message} Stop the server that uses it, or give this one a data folder of its own."
            );
        }
    }

    private List<string> spentKeys() =>
        Single<bool>("SELECT count(*) FROM sqlite_schema WHERE name = 'sqlite_sequence'")
            ? Query<string>("SELECT name FROM sqlite_sequence WHERE seq = 9223372036854775807 ORDER BY name")
            : [];

    // Inside Read, its own connection; anywhere else the one that writes.
    private SqliteConnection current => reader.Value?.Begun() ?? connection;

    private Exception? savepoint(Action work, Func<Exception, bool> undoes)
    {
        Execute("SAVEPOINT attempt");
        try
        {
            work();
            Execute("RELEASE attempt");
            return null;
        }
        catch (Exception failure) when (undoes(failure))
        {
            Execute("ROLLBACK TO attempt; RELEASE attempt");
            return failure;
        }
    }

    // The quick check reads every page, but leaves out comparing the indexes with their tables, which takes long. A row
    // that breaks a CHECK of a table that an upgrade will make anew is left to that upgrade, which may mend it.
    private void checkIntact(string file)
    {
        var rebuilds = connection.QuerySingle<int>("PRAGMA user_version") < lastRebuild;
        connection.Execute($"PRAGMA ignore_check_constraints = {(rebuilds ? "ON" : "OFF")}");
        var problems = connection.Query<string>("PRAGMA quick_check(1)").AsList();
        connection.Execute("PRAGMA ignore_check_constraints = OFF");
        if (problems is not ["ok"])
            throw damaged(
                file,
                $"{string.Join(" ", problems)}; {(problems.All(isRowProblem) ? "mend or delete the row by hand, or restore a copy of the data folder" : "restore a copy of the data folder")}"
            );
    }

    // What the quick check says of a value that breaks its table's constraints, rather than of a damaged file.
    private static bool isRowProblem(string problem) =>
        problem.StartsWith("CHECK constraint failed in ", StringComparison.Ordinal)
        || problem.StartsWith("NULL value in ", StringComparison.Ordinal)
        || (
            problem.StartsWith("non-", StringComparison.Ordinal)
            && problem.Contains(" value in ", StringComparison.Ordinal)
        );

    // SQLite's report can take several lines, and the refusal to start is one.
    private static InvalidOperationException damaged(string file, string problem) =>
        new($"The database '{file}' is damaged: {problem.ReplaceLineEndings(" ")}");

    private (List<SetAsideRow> SetAside, bool Created) createSchema(string file, TimeProvider clock, ILogger logger)
    {
        var version = Single<int>("PRAGMA user_version");
        if (version > Upgrades.Count)
            throw new InvalidOperationException(
                $"The data folder '{Path.GetDirectoryName(file)}' was written by a newer version of the server, at version {version} of its database where this one knows {Upgrades.Count}; start that version on it, or give this one another data folder."
            );

        // A new database is made at once; an old one may take a while, during which the server answers nothing.
        using var progress =
            version > 0 && version < Upgrades.Count
                ? new UpgradeProgress(connection, logger, clock, version, Upgrades.Count)
                : null;
        List<SetAsideRow> setAside;
        try
        {
            setAside = upgrade(connection, version, progress);
        }
        catch (InvalidDataException e)
        {
            throw damaged(file, $"{e.Message}; restore a copy of the data folder");
        }
        if (version == 0)
            Execute("INSERT INTO season VALUES (@now)", new { now = clock.Now() });
        Execute($"PRAGMA user_version = {Upgrades.Count}");

        if (made.Value.DifferenceIn(Schema.Of(connection)) is { } difference)
            throw damaged(file, $"{difference}; restore a copy of the data folder, or undo the change by hand");
        var seasons = Single<long>("SELECT count(*) FROM season");
        if (seasons != 1)
            throw damaged(
                file,
                seasons == 0
                    ? "its table season has no row; insert the season's start in Unix seconds"
                    : $"its table season has {seasons} rows; keep only the one with the season's start"
            );
        progress?.Done();
        return (setAside, version == 0);
    }

    // The number of rows that depend on each row, in turn too, by the id of its first that depends on none.
    private static Dictionary<long, int> dependentsOf(List<SetAsideRow> setAside)
    {
        var causes = setAside.Where(row => row.Cause is not null).ToDictionary(row => row.Id, row => row.Cause!.Value);
        long rootOf(long id)
        {
            while (causes.TryGetValue(id, out var cause))
                id = cause;
            return id;
        }
        return causes.Keys.CountBy(rootOf).ToDictionary();
    }

    private static List<SetAsideRow> upgrade(SqliteConnection db, int from, UpgradeProgress? progress = null)
    {
        List<SetAsideRow> setAside = [];
        UpgradeFunctions.AddTo(db);
        for (var number = from + 1; number <= Upgrades.Count; number++)
        {
            var script = Upgrades[number - 1];
            progress?.Script(number, script);
            var last = SetAsideRows.Last(db);
            var aid = upgradeAids.GetValueOrDefault(script);
            if (aid is not null)
                db.Execute($"CREATE INDEX upgrade_aid ON {aid}");
            db.Execute(Embedded.Text(script));
            if (aid is not null)
                db.Execute("DROP INDEX upgrade_aid");
            setAside.AddRange(SetAsideRows.Since(db, last));
            setAside.AddRange(TableRebuild.Run(db, script, progress: progress));
        }
        return setAside;
    }

    /// <summary>A connection that only reads, with the transaction that holds its view, begun at its first read.</summary>
    private sealed class Reader : IDisposable
    {
        private readonly SqliteConnection connection;
        private SqliteTransaction? snapshot;

        public Reader(string connectionString)
        {
            connection = new SqliteConnection(connectionString);
            connection.Open();
            connection.Execute("PRAGMA query_only = ON");
        }

        public SqliteConnection Begun()
        {
            snapshot ??= connection.BeginTransaction(deferred: true);
            return connection;
        }

        public void End()
        {
            snapshot?.Dispose();
            snapshot = null;
        }

        public void Dispose()
        {
            End();
            connection.Dispose();
        }
    }
}
