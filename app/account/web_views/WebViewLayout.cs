namespace Ostralbum.WebViews.Views;

/// <summary>A page on a sheet of paper, no wider than is good to read.</summary>
public static class WebViewLayout
{
    public const string Path = "WebViews/Section - WebView";

    private const float SheetWidth = 1440;

    public static Node Build(WebViewMapping ui)
    {
        ui.WebView = WebView.Create();
        var sheet = Card(ui.WebView.Fill(new Insets(Theme.SpaceXS, Theme.SpaceS))).Sized(SheetWidth).Grow();
        return Section(ui.Dialog = Page(ui.Title = Title(), Column(sheet), ui.CloseButton = CloseButton()));
    }
}
