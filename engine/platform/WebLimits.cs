using System.Globalization;

namespace Orvo.Engine;

/// <summary>
/// What one transfer may bring in, and how slowly: a reply that is held in memory has to be whole within its time,
/// and a download that a handler writes away has to keep up a least rate. A server that sends more, or too slowly,
/// is treated like a broken connection.
/// </summary>
internal readonly record struct WebLimits(long Reply, long Download, double ReplySeconds, double DownloadBytesPerSecond)
{
    public const string ReplySetting = "Transfers:MaxReplyMegabytes";
    public const string DownloadSetting = "Transfers:MaxDownloadMegabytes";
    public const string ReplySecondsSetting = "Transfers:MaxReplySeconds";
    public const string DownloadRateSetting = "Transfers:MinDownloadKilobytesPerSecond";

    /// <summary>The span of time over which a download's rate is averaged, once its head has arrived.</summary>
    public const double RateWindowSeconds = 30;

    private const double DefaultReplyMegabytes = 16;
    private const double DefaultDownloadMegabytes = 64;

    // The largest reply, a 4 MB film, is whole in about 35 s on a link of 1 Mbit/s, and still in time at 0.45 Mbit/s.
    private const double DefaultReplySeconds = 75;

    // A thirtieth of a link of 1 Mbit/s: several downloads that share a weak link keep well above it.
    private const double DefaultDownloadKilobytesPerSecond = 4;

    public static WebLimits Of(Installation installation) =>
        new(
            megabytes(installation, ReplySetting, DefaultReplyMegabytes),
            megabytes(installation, DownloadSetting, DefaultDownloadMegabytes),
            number(installation, ReplySecondsSetting, DefaultReplySeconds),
            number(installation, DownloadRateSetting, DefaultDownloadKilobytesPerSecond) * 1024
        );

    private static long megabytes(Installation installation, string key, double fallback) =>
        (long)(number(installation, key, fallback) * 1024 * 1024);

    private static double number(Installation installation, string key, double fallback) =>
        double.TryParse(
            installation.Settings.GetValueOrDefault(key),
            NumberStyles.Float,
            CultureInfo.InvariantCulture,
            out var value
        )
        && value > 0
            ? value
            : fallback;
}
