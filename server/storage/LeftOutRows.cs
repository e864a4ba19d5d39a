using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace Ostralbum.LocalServer;

/// <summary>
/// Says what is left out of a reply because it cannot be read or used, once for each row while the server runs: such a
/// row is met again at every call that reads it, and would otherwise fill the log.
/// </summary>
internal sealed class LeftOutRows(ILogger<LeftOutRows> logger)
{
    private readonly ConcurrentDictionary<string, bool> said = new();

    /// <param name="row">What the row is, such as "Message 5 of team REDS".</param>
    public void Report(string row, string reason)
    {
        if (said.TryAdd(row, true))
            logger.LeftOut(row, reason);
    }
}
