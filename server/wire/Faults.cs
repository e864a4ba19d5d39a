using Microsoft.Extensions.Logging;

namespace Ostralbum.LocalServer;

/// <summary>The log lines of what went wrong on the server's side, which the player only sees as a failure.</summary>
internal static partial class Faults
{
    [LoggerMessage(Level = LogLevel.Error, Message = "{Action} failed, and changed nothing: {Reason}")]
    public static partial void Failed(this ILogger logger, string action, string reason);

    [LoggerMessage(Level = LogLevel.Error, Message = "{Action} failed, and changed nothing: {Reason}")]
    public static partial void Failed(this ILogger logger, Exception exception, string action, string reason);

    [LoggerMessage(Level = LogLevel.Warning, Message = "The news for {Action} wait for a later call: {Reason}")]
    public static partial void NewsDeferred(this ILogger logger, string action, string reason);

    [LoggerMessage(
        Level = LogLevel.Warning,
        Message = "Swap request {Request} of player {Player} is set aside until it is saved again: {Reason}"
    )]
    public static partial void SetAside(this ILogger logger, string request, long player, string reason);
}
