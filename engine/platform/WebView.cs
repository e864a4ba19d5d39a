namespace Orvo.Engine;

/// <summary>Shows web pages in its node's rectangle. The host supplies the kind that it has.</summary>
public abstract class WebView : Component
{
    private static readonly RunLocal<Func<WebView>> factory = new(() =>
        () => throw new InvalidOperationException("The host has no web view.")
    );

    /// <summary>Raised for every page, also for one that a link leads to.</summary>
    public event Action? PageStarted;

    /// <summary>Raised when a load has ended, however it ended.</summary>
    public event Action? PageFinished;

    public event Action<WebViewMessage>? MessageReceived;

    public abstract Color BackgroundColor { get; set; }

    /// <summary>A hidden view still loads.</summary>
    public abstract bool IsShown { get; set; }

    public static void Register(Func<WebView> create) => factory.Value = create;

    /// <summary>A hidden view on a new node, for a layout to place.</summary>
    public static WebView Create() => factory.Value();

    public abstract void Load(string url);

    protected void OnPageStarted() => PageStarted?.Invoke();

    protected void OnPageFinished() => PageFinished?.Invoke();

    protected void OnMessage(WebViewMessage message) => MessageReceived?.Invoke(message);
}
