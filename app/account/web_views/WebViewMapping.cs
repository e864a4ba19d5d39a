namespace Ostralbum.WebViews.Views;

/// <summary>The parts of the frame around a page.</summary>
public sealed class WebViewMapping : ViewMapping
{
    public Button CloseButton = null!;
    public CanvasGroup Dialog = null!;
    public Label Title = null!;
    public WebView WebView = null!;
    public Color BackgroundColor = Color.White.WithAlpha(0);
}
