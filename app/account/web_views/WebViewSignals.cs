/*
 * Passes requests from the page and its frame to whoever listens, with Receive turning a message's
 * path into the matching signal.
 */
namespace Ostralbum.WebViews;

/// <summary>What a page, or the frame around it, asks of the game.</summary>
public sealed class WebViewSignals
{
    public Signal Close { get; } = new();
    public Signal<string> OpenUrl { get; } = new();
    public Signal Logout { get; } = new();
    public Signal<Dictionary<string, string>> Share { get; } = new();

    public void Receive(string? path, Dictionary<string, string> arguments)
    {
        switch (path)
        {
            case "close-view":
                Close.Dispatch();
                break;
            // Without a url the guard fails and no other case matches, so the message is dropped,
            // just like one with an unknown path.
            case "open-url" when arguments.Get("url") is { } url:
                OpenUrl.Dispatch(url);
                break;
            case "logout":
                Logout.Dispatch();
                break;
            case "share":
                Share.Dispatch(arguments);
                break;
        }
    }
}
