namespace Orvo;

/// <summary>The one way out of the app to the browser or the mail program.</summary>
public static class External
{
    private static readonly Logger logger = new(nameof(External));

    /// <summary>
    /// Opens an absolute http, https or mailto address and ignores anything else: addresses come from servers and web
    /// pages, and the system would start a program for some of them. When the system opens nothing, the player is
    /// told so and can copy the address.
    /// </summary>
    public static void OpenUrl(string? url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" or "mailto")
        {
            if (!Host.OpenUrl(address.AbsoluteUri))
                tellNotOpened(address.AbsoluteUri);
        }
        else
        {
            logger.Warn("Not a web or mail address, ignored:", url?.Split('?')[0]);
        }
    }

    private static void tellNotOpened(string address)
    {
        if (SceneContext.Current?.Injection is not { } injection)
            return;
        var text = injection.Get<IBabel>().Get("general.page_not_opened");
        injection.Get<INotifier>().ShowNotificationWithAddress(text, address);
    }
}
