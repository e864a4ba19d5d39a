/*
 * Declares log messages as extension methods on ILogger, whose bodies the logging source generator
 * writes from the attributes. Placeholders are matched to parameters by name, so renaming one
 * means changing the other. Failed logs at error level, the others as warnings.
 */
using Microsoft.Extensions.Logging;

namespace Ostralbum.LocalServer;

/// <summary>The log lines of what went wrong on the server's side, which the player only sees as a failure.</summary>
internal static partial class Faults
{
    /// <summary>
    /// The exception has no placeholder because the generator attaches it to the log entry itself;
    /// it may be null when the reason says enough.
    /// </summary>
    [LoggerMessage(Level = LogLevel.Error, Message = "{Action} failed, and changed nothing: {Reason}")]
    public static partial void Failed(this ILogger logger, Exception? exception, string action, string reason);

    [LoggerMessage(
        Level = LogLevel.Warning,
        Message = "What else happened to the player waits for a later call than {Action}: {Reason}"
    )]
    public static partial void PushesDeferred(this ILogger logger, string action, string reason);

    [LoggerMessage(
        Level = LogLevel.Warning,
        Message = "Swap request {Request} of player {Player} is set aside until it is saved again: {Reason}"
    )]
    public static partial void SetAside(this ILogger logger, string request, object? player, string reason);

    [LoggerMessage(Level = LogLevel.Warning, Message = "{Row} is left out until it is mended: {Reason}")]
    public static partial void LeftOut(this ILogger logger, string row, string reason);

    /// <summary>
    /// Four long values follow each other, so the compiler cannot notice a mixed-up order. Swaps
    /// passes the swap, its owner, the partner and the received sticker.
    /// </summary>
    [LoggerMessage(
        Level = LogLevel.Warning,
        Message = "Swap {Swap} of player {Player} is completed without its partner {Partner}, who is gone: sticker {Sticker} reaches the temp stack"
    )]
    public static partial void SwapSettled(this ILogger logger, long swap, long player, long partner, long sticker);

    [LoggerMessage(
        Level = LogLevel.Warning,
        Message = "A row of {Table} that does not fit the upgraded database is kept as row {Kept} of set_aside_rows: {Reason}"
    )]
    public static partial void RowSetAside(this ILogger logger, string table, long kept, string reason);

    /// <summary>
    /// Dependents counts the rows that went along, without the row named by Kept.
    /// </summary>
    [LoggerMessage(
        Level = LogLevel.Warning,
        Message = "A row of {Table} that does not fit the upgraded database is kept as row {Kept} of set_aside_rows: {Reason}; so is each row that depends on it, {Dependents} in all"
    )]
    public static partial void RowSetAsideWithDependents(
        this ILogger logger,
        string table,
        long kept,
        string reason,
        int dependents
    );
}
