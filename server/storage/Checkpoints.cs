using Dapper;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;

namespace Ostralbum.LocalServer;

/// <summary>
/// Copies what the write-ahead log holds into the database file, on a thread and a connection of its own. SQLite would
/// do it in the commit that fills the log, which then waits for the disk while every other call waits for that one.
/// </summary>
/// <remarks>
/// A checkpoint here neither waits for nor stops the readers and the writer, so one that cannot copy everything leaves
/// the rest for the next. What the log holds is already safe, so a checkpoint that fails loses nothing; SQLite copies
/// the rest when the last connection closes.
/// </remarks>
internal sealed partial class Checkpoints : IDisposable
{
    // Between two checkpoints, so that a busy server syncs its file once a second at most.
    private static readonly TimeSpan spacing = TimeSpan.FromSeconds(1);

    private readonly SqliteConnection connection;
    private readonly ILogger logger;
    private readonly AutoResetEvent written = new(false);
    private readonly ManualResetEvent stopping = new(false);
    private readonly Thread thread;

    /// <param name="writer">The connection that writes, whose commits stop copying the log themselves.</param>
    public Checkpoints(SqliteConnection writer, string connectionString, ILogger logger)
    {
        this.logger = logger;
        // The writer's part first: the caller has nothing to dispose when this throws, so it must not throw once the
        // connection is open.
        writer.Execute("PRAGMA wal_autocheckpoint = 0");
        connection = new SqliteConnection(connectionString);
        connection.Open();
        thread = new Thread(run) { IsBackground = true, Name = "Database checkpoints" };
        thread.Start();
    }

    /// <summary>Tells that a transaction has been committed, whose pages the next checkpoint copies.</summary>
    public void Committed() => written.Set();

    public void Dispose()
    {
        stopping.Set();
        thread.Join();
        connection.Dispose();
        written.Dispose();
        stopping.Dispose();
    }

    private void run()
    {
        WaitHandle[] wakes = [stopping, written];
        while (WaitHandle.WaitAny(wakes) == 1)
        {
            try
            {
                connection.Execute("PRAGMA wal_checkpoint(PASSIVE)");
            }
            catch (SqliteException e)
            {
                Failed(logger, e.Message);
            }
            if (stopping.WaitOne(spacing))
                return;
        }
    }

    [LoggerMessage(
        Level = LogLevel.Warning,
        Message = "The database's log could not be copied into its file, and is tried again after the next change: {Reason}"
    )]
    private static partial void Failed(ILogger logger, string reason);
}
