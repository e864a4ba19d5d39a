/*
 * Shows a web page in a sliding frame and turns its messages into signals. Init fetches the
 * mapping and has to run before the other methods, which use its controls. InitWebView subscribes
 * to the web view and loads the page, and CloseWebView takes the subscriptions back.
 */
namespace Ostralbum.WebViews.Views;

/// <summary>Frames a web page, and holds input while it loads.</summary>
public sealed class WebViewView : SlidingSectionView
{
    private readonly Logger logger = new("WebView");
    private WebViewMapping ui = null!;

    [Inject]
    public ISuspender Suspender { get; set; } = null!;

    [Inject]
    public WebViewSignals Signals { get; set; } = null!;

    protected override CanvasGroup Sliding => ui.Dialog;

    public override void Init()
    {
        ui = Require<WebViewMapping>();
        UIHelper.DetectClick(ui.CloseButton, Signals.Close.Dispatch);
    }

    public void InitWebView(string title, string url)
    {
        ui.Title.Text = title;
        ui.WebView.BackgroundColor = ui.BackgroundColor;
        // The handlers are attached before Load, so that the start of the page is not missed.
        ui.WebView.PageStarted += onPageStarted;
        ui.WebView.PageFinished += onPageFinished;
        ui.WebView.MessageReceived += onMessage;
        ui.WebView.Load(url);
    }

    public void CloseWebView()
    {
        ui.WebView.PageStarted -= onPageStarted;
        ui.WebView.PageFinished -= onPageFinished;
        ui.WebView.MessageReceived -= onMessage;
        // Hidden here, the web view stays so until onPageFinished shows it again.
        ui.WebView.IsShown = false;
        // A page that is still loading can no longer report its end.
        Suspender.Finish(this);
    }

    private void onPageStarted() => Suspender.Delay(this);

    private void onPageFinished()
    {
        Suspender.Finish(this);
        ui.WebView.IsShown = true;
    }

    private void onMessage(WebViewMessage message)
    {
        // Messages can log the player out or open addresses, so only those sent from an own site
        // are passed on.
        if (!OwnSites.Contain(message.Sender))
        {
            logger.Warn("Ignored a message from a page of another site.");
            return;
        }

        var arguments = new Dictionary<string, string>();
        // A repeated name keeps its last value: uid=1 followed by uid=2 gives 2.
        foreach (var (name, value) in message.Arguments)
            arguments[name] = value;
        Signals.Receive(message.Path, arguments);
    }
}
