using System.Globalization;

namespace Orvo.Engine;

/// <summary>
/// How many bytes one transfer may bring in: a reply that is held in memory, or a download that a handler writes
/// away. A server that sends more is treated like a broken connection.
/// </summary>
internal readonly record struct WebLimits(long Reply, long Download)
{
    public const string ReplySetting = "Transfers:MaxReplyMegabytes";
    public const string DownloadSetting = "Transfers:MaxDownloadMegabytes";

    private const double DefaultReplyMegabytes = 16;
    private const double DefaultDownloadMegabytes = 64;

    public static WebLimits Of(Installation installation) =>
        new(
            bytes(installation, ReplySetting, DefaultReplyMegabytes),
            bytes(installation, DownloadSetting, DefaultDownloadMegabytes)
        );

    private static long bytes(Installation installation, string key, double fallback)
    {
        var megabytes =
            double.TryParse(
                installation.Settings.GetValueOrDefault(key),
                NumberStyles.Float,
                CultureInfo.InvariantCulture,
                out var value
            )
            && value > 0
                ? value
                : fallback;
        return (long)(megabytes * 1024 * 1024);
    }
}
