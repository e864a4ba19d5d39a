namespace Orvo;

/// <summary>The one way out of the app to the browser or the mail program.</summary>
public static class External
{
    private static readonly Logger logger = new(nameof(External));

    /// <summary>
    /// Opens an absolute http, https or mailto address and ignores anything else: addresses come from servers and web
    /// pages, and the system would start a program for some of them.
    /// </summary>
    public static void OpenUrl(string? url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" or "mailto")
            Host.OpenUrl(address.AbsoluteUri);
        else
            logger.Warn("Not a web or mail address, ignored:", url?.Split('?')[0]);
    }
}
