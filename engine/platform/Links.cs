namespace Orvo.Engine;

/// <summary>The links with which the game is opened.</summary>
public static class Links
{
    /// <summary>Raised once for each link. A link that arrives while nothing listens waits for the first listener.</summary>
    public static event Action<string> Received
    {
        add => Runtime.Current.Platform.LinkReceived += value;
        remove => Runtime.Current.Platform.LinkReceived -= value;
    }

    /// <summary>The latest link, always an absolute address, or the empty text.</summary>
    public static string Opening => Runtime.Current.Platform.OpeningLink;

    /// <summary>Whether a text is an absolute address, and not that of a file.</summary>
    public static bool IsLink(string text) => Uri.TryCreate(text, UriKind.Absolute, out var uri) && !uri.IsFile;
}
