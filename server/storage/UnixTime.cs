namespace Ostralbum.LocalServer;

/// <summary>The database and the wire count time in whole seconds.</summary>
internal static class UnixTime
{
    public static long Now(this TimeProvider clock) => clock.GetUtcNow().ToUnixTimeSeconds();

    public static long InSeconds(this TimeSpan span) => (long)span.TotalSeconds;
}
