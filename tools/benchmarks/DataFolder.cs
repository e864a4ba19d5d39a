using Dapper;
using Microsoft.Data.Sqlite;
using Ostralbum.LocalServer.Processes;

namespace Ostralbum.Benchmarks;

/// <summary>
/// A server's data folder, filled and read by hand: many players come faster from SQL than from the server's own calls,
/// and some states, such as a backlog that no call has looked at, come from no call at all.
/// </summary>
internal sealed class DataFolder(string path)
{
    public string Path { get; } = path;

    /// <summary>Lets a server make the database once, as a new season does, so that there are tables to fill.</summary>
    public DataFolder Created()
    {
        new StandaloneServer(Path).Dispose();
        return this;
    }

    public void Change(string sql)
    {
        using var db = open();
        using var transaction = db.BeginTransaction();
        db.Execute(sql, transaction: transaction, commandTimeout: 0);
        transaction.Commit();
    }

    public T Single<T>(string sql)
    {
        using var db = open();
        return db.QuerySingle<T>(sql);
    }

    private SqliteConnection open()
    {
        var db = new SqliteConnection(
            $"Data Source={System.IO.Path.Combine(Path, "album.db")};Pooling=false;Foreign Keys=True"
        );
        db.Open();
        return db;
    }
}
