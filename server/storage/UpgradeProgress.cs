using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;

namespace Ostralbum.LocalServer;

/// <summary>
/// Tells the log that a database is being upgraded, and how far the upgrade has come, every few seconds while it runs,
/// since the server answers nothing until it is done. SQLite calls back while a statement runs, so that one long copy
/// is heard from too.
/// </summary>
internal sealed partial class UpgradeProgress : IDisposable
{
    public static readonly TimeSpan Interval = TimeSpan.FromSeconds(2);

    // SQLite's virtual machine instructions between two looks at the clock, a small part of a second.
    private const int Instructions = 100_000;

    private readonly SqliteConnection db;
    private readonly ILogger logger;
    private readonly TimeProvider clock;
    private readonly long started;
    private readonly int to;

    // Held here, since SQLite keeps only a pointer to it.
    private readonly SQLitePCL.delegate_progress callback;
    private long told;
    private string script = "";
    private string step = "";

    public UpgradeProgress(SqliteConnection db, ILogger logger, TimeProvider clock, int from, int to)
    {
        (this.db, this.logger, this.clock, this.to) = (db, logger, clock, to);
        started = told = clock.GetTimestamp();
        callback = _ =>
        {
            tellIfDue();
            return 0;
        };
        Upgrading(logger, from, to);
        SQLitePCL.raw.sqlite3_progress_handler(db.Handle, Instructions, callback, null);
    }

    /// <summary>The script that runs now, by its number, which is the version that it brings the database to.</summary>
    public void Script(int number, string name)
    {
        (script, step) = ($"script {number} of {to}, {Path.GetFileName(name)}", "");
        tellIfDue();
    }

    /// <summary>What the script's table rebuild does now.</summary>
    public void Step(string what)
    {
        step = what;
        tellIfDue();
    }

    public void Done()
    {
        var seconds = this.seconds();
        Upgraded(logger, to, seconds);
    }

    public void Dispose() => SQLitePCL.raw.sqlite3_progress_handler(db.Handle, 0, null, null);

    private void tellIfDue()
    {
        var now = clock.GetTimestamp();
        if (clock.GetElapsedTime(told, now) < Interval)
            return;
        told = now;
        var (where, seconds) = (step == "" ? script : $"{script}, {step}", this.seconds());
        At(logger, where, seconds);
    }

    private long seconds() => (long)clock.GetElapsedTime(started).TotalSeconds;

    [LoggerMessage(
        Level = LogLevel.Information,
        Message = "Upgrading the database from version {From} to {To}; the server answers once it is done"
    )]
    private static partial void Upgrading(ILogger logger, int from, int to);

    [LoggerMessage(Level = LogLevel.Information, Message = "Upgrading the database: {Step}, after {Seconds} s")]
    private static partial void At(ILogger logger, string step, long seconds);

    [LoggerMessage(Level = LogLevel.Information, Message = "Upgraded the database to version {To} in {Seconds} s")]
    private static partial void Upgraded(ILogger logger, int to, long seconds);
}
